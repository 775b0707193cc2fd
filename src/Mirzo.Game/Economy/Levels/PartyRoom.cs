namespace Mirzo.Game.Economy;

/// <summary>The level-up room, which is the player's own living room with party things in it.</summary>
public sealed class PartyRoom : Behaviour
{
    public required Node LivingRoom { get; init; }

    protected override void OnShow() => LivingRoom.Show();

    protected override void OnHide() => LivingRoom.Hide();
}
