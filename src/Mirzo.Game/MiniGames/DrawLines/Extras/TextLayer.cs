namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Gives what its object draws a sorting layer and an order.</summary>
public class TextLayer : Behaviour
{
    /// <summary>The layer's name: "Drawer", "Dialog", "Loader", or anything else for the lowest.</summary>
    public string NazivLayera { get; set; } = "Default";
    public int sortingOrder { get; set; }

    public void RefreshText() => Sort(sortingOrder);

    protected override void OnStart() => RefreshText();

    protected void Sort(int order)
    {
        Node.SortingLayer = NazivLayera switch { "Drawer" => Hud.DrawerLayer, "Dialog" => Hud.DialogLayer, "Loader" => Hud.LoaderLayer, _ => 0 };
        Node.Get<Visual>()?.Order = order;
    }
}

/// <summary>Starts one order higher, to lie over its twin.</summary>
public sealed class TextLayer1 : TextLayer
{
    protected override void OnStart() => Sort(sortingOrder + 1);
}
