using System.Formats.Nrbf;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A type that spells out its own binary form, so that a file never decides which types are made.</summary>
public interface IBinaryRecord<T> where T : IBinaryRecord<T>
{
    static abstract string TypeName { get; }

    static abstract T From(ClassRecord record);

    NrbfRecord ToRecord();
}
