/*
 * Defines the store's two records and their binary form. From and ToRecord mirror each other, so a
 * member added to one belongs in the other as well. A pack nests its levels as a list, which goes
 * through LevelData's own pair of methods. Type and property names are written into the file, so
 * renaming one changes the format.
 */
using System.Formats.Nrbf;

namespace Mirzo.Game.MiniGames.DrawLines;

public sealed partial class DataManager
{
    public sealed class MissionData : IBinaryRecord<MissionData>
    {
        public static string TypeName => $"{nameof(DataManager)}+{nameof(MissionData)}";

        public int ID { get; set; }
        public bool isLocked { get; set; } = true;
        public List<LevelData> levelsData { get; set; } = [];

        /// <summary>
        /// A level that cannot be read throws out of ConvertAll, so FileManager drops the whole
        /// pack and counts it as one lost record; the other packs still load.
        /// </summary>
        public static MissionData From(ClassRecord record) => new()
        {
            ID = record.Expect(TypeName).GetInt32(nameof(ID)),
            isLocked = record.GetBoolean(nameof(isLocked)),
            levelsData = record.GetList<ClassRecord>(nameof(levelsData)).ConvertAll(LevelData.From),
        };

        /// <summary>
        /// Gives null when the pack has no level with this ID.
        /// </summary>
        public LevelData? FindLevelDataById(int id) => levelsData.Find(level => level.ID == id);

        public NrbfRecord ToRecord() =>
            new(TypeName, (nameof(ID), ID), (nameof(isLocked), isLocked), (nameof(levelsData), FileManager.ListRecord(levelsData)));
    }

    public sealed class LevelData : IBinaryRecord<LevelData>
    {
        // The format writes an enumeration as a record with one member of this name.
        private const string EnumValue = "value__";
        private const string StarsType = $"{nameof(TableLevel)}+{nameof(TableLevel.StarsNumber)}";

        public static string TypeName => $"{nameof(DataManager)}+{nameof(LevelData)}";

        public int ID { get; set; }
        public bool isLocked { get; set; } = true;
        public TableLevel.StarsNumber starsNumber { get; set; }

        /// <summary>Infinity means no score.</summary>
        public float bestScore { get; set; } = float.PositiveInfinity;

        /// <summary>
        /// Missing star data reads as 0. The number is cast without a check, so one that names no
        /// star value is kept here, and Mission.GetStarsCount leaves it out of its sum.
        /// </summary>
        public static LevelData From(ClassRecord record) => new()
        {
            ID = record.Expect(TypeName).GetInt32(nameof(ID)),
            isLocked = record.GetBoolean(nameof(isLocked)),
            starsNumber = (TableLevel.StarsNumber)(record.GetClassRecord(nameof(starsNumber))?.GetInt32(EnumValue) ?? 0),
            bestScore = record.GetSingle(nameof(bestScore)),
        };

        /// <summary>
        /// The stars need a record of their own around the number, because From looks for them in a
        /// nested record.
        /// </summary>
        public NrbfRecord ToRecord() => new(
            TypeName,
            (nameof(ID), ID),
            (nameof(isLocked), isLocked),
            (nameof(starsNumber), new NrbfRecord(StarsType, (EnumValue, (int)starsNumber))),
            (nameof(bestScore), bestScore));
    }
}
