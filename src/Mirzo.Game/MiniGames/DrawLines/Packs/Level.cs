namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>One board: pairs of dots on cells that are numbered row by row from the top left.</summary>
public sealed class Level
{
    public List<ElementsPair> elementsPairs { get; } = [];

    /// <summary>One dot.</summary>
    public sealed class Element
    {
        public int index { get; set; }
    }

    public sealed class ElementsPair
    {
        public Picture? sprite { get; set; }

        /// <summary>The dots' picture once they are joined.</summary>
        public Picture? connectSprite { get; set; }
        public Colour color { get; set; } = new(1, 0, 0);
        public Colour lineColor { get; set; }
        public Colour numberColor { get; set; }
        public Element firstElement { get; } = new();
        public Element secondElement { get; } = new();

        /// <summary>The cells by which a hint joins the pair, from the first dot to the second.</summary>
        public List<int> helpPath { get; } = [];

        /// <summary>Stands the dots on the ends of a path, which becomes the help path.</summary>
        public void LayAlong(IReadOnlyList<int> path)
        {
            (firstElement.index, secondElement.index) = (path[0], path[^1]);
            helpPath.Clear();
            helpPath.AddRange(path);
        }
    }
}
