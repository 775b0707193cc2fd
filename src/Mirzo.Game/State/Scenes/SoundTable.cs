namespace Mirzo.Game.State;

/// <summary>One entry of a scene's sound table.</summary>
public readonly record struct SoundRow(int Index, SoundClip Clip, float Volume = 1, bool Loop = false, bool StopsAll = false, int? Stops = null);

public static class SoundTable
{
    /// <summary>The object that carries a <see cref="KontrolaZvuka"/> of a given length and its sources. Indexes without a row stay empty.</summary>
    public static Node Build(int length, params IEnumerable<SoundRow> rows)
    {
        var node = new Node("KontrolaZvuka");
        var table = new KontrolaZvuka.Zvuci?[length];
        foreach (var row in rows)
        {
            if (table[row.Index] is not null)
                throw new ArgumentException($"Sound {row.Index} is given twice.");
            var source = node.Add(new SoundSource(row.Clip, row.Volume) { Loop = row.Loop });
            table[row.Index] = new(source, row.StopsAll, row.Stops is not null, row.Stops ?? 0);
        }
        node.Add(new KontrolaZvuka { sviZvuci = table });
        return node;
    }
}
