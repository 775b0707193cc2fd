/*
 * Adds the economy's panels, sounds, gift boxes and controllers to the finished main layout. AddTo
 * first builds the panels and collects what they hand out, such as the reward sheets, the mission
 * controller and the daily track, and then passes these to the controllers under Services.
 * MissionBadges and LevelBar supply parts that hang in the HUD but are driven from those
 * controllers.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>What levels, the shop, missions and rewards add to the scenes.</summary>
public static class EconomyScreens
{
    /// <summary>For the first scene; it keeps itself from there on.</summary>
    public static Node MissionService() => new("MisijeGlavnaKontrola") { new MisijeGlavnaKontrola { spisakZadataka = MissionTable.Load() } };

    /// <summary>
    /// The layout must already hold the rooms, the HUDs, the pet and the nodes looked up by name
    /// here, because the new parts are attached to them.
    /// </summary>
    public static void AddTo(MainLayout main, DecorScreens decor)
    {
        // One array serves the chest, the daily cards and the items controller, so all three work
        // on the same four rooms and the same wardrobe.
        ElementModel[] models =
            [decor.LivingRoom.Model, decor.Kitchen.Model, decor.Bathroom.Model, decor.Bedroom.Model, main.Find<DressCharacter>()];
        var pet = main.Find<CatRig>();
        pet.Props.Cake.Add(CakeDigits.Build(out var digits));
        main.Find("LevelBar").Add(LevelBar(0.82f, out var bar));
        main.Room(RoomIndex.LevelUp).Add(PartySet.Build(main.Room(RoomIndex.Living), decor.LivingRoom));

        main.AddPanel(PanelIndex.LevelUp, LevelUpPanel.Normal(out var normalSheet));
        main.AddPanel(PanelIndex.TopLevelUp, LevelUpPanel.Top(out var topSheet));
        main.AddPanel(PanelIndex.Shop, ShopPanel.Build());
        main.AddPanel(PanelIndex.Chest, ChestPanel.Build(models));
        // The badges are pinned to the HUD buttons while the argument is evaluated, so the HUDs
        // must have their buttons by now.
        main.AddPanel(PanelIndex.Missions, MissionsPanel.Build(MissionBadges(main), out var missions));
        main.AddPanel(PanelIndex.DailyRewards, DailyPanel.Build(models, out var dailyTrack));
        main.AddPanel(PanelIndex.Wheel, WheelPanel.Build());
        main.SharedHud.Add(MissionsPanel.Notice());
        main.AddSounds(EconomySounds.Rows);

        GiftBox.AddTo(main.Hud(RoomIndex.Living), decor.LivingRoom, new(-0.54f, 0, 0.08f));
        GiftBox.AddTo(main.Hud(RoomIndex.Bathroom), decor.Bathroom, new(0.5f, 0, 0.08f));

        // In the bedroom it hangs where the sleep dialog can move it.
        GiftBox.AddTo(main.Hud(RoomIndex.Bedroom), main.Find<Hud>().Node.Require<Camera>(), main.Find("KutijaVideo"));

        // The label already exists in the layout; only the reference is passed to the level
        // controller.
        var levelNumber = main.Find("LevelNumber").Require<Label>();
        // Comes last because the bar, the cake digits, both sheets, the missions and the daily
        // track are all outputs of the steps above.
        main.Services.With(
            new Node("LevelKontroler")
            {
                new LevelKontroler { levelNumberText = levelNumber, chargeFill = bar, scaleModel = main.Find<PodesavanjeModela>(), cakeNumbers = digits },
            },
            new Node("ItemsControll")
            {
                new StonesColoringLevelControler().As(out var pagesAndStickers),
                new ItemsControllScript { Models = models, stonesColoringControll = pagesAndStickers, Normal = normalSheet, Top = topSheet },
            },
            new Node("KontrolaZadatakaMisija") { missions },
            new Node("KontrolaDnevnihNagrada") { dailyTrack });
    }

    /// <summary>Pins a badge to the missions' button of every room that has one.</summary>
    private static List<Node> MissionBadges(MainLayout main)
    {
        // The list goes to the missions panel, while each badge also hangs on its button, so
        // showing a badge from there changes the HUD.
        List<Node> badges = [];
        // Runs over all room indices but keeps only the main ones, and looks up their HUDs as the
        // loop asks for them.
        var huds = Enumerable.Range(0, RoomIndex.Count).Where(RoomIndex.IsMain).Select(main.Hud);
        // OfType drops the null that a HUD without a missions button yields.
        foreach (var button in huds.Select(hud => hud.Descendant(HudNames.Missions)).OfType<Node>())
        {
            badges.Add(Badge(new Label("!", 0.28f), "MissionBadge").At(0.32f, 0.32f).Hidden());
            button.Add(badges[^1]);
        }
        return badges;
    }

    /// <summary>
    /// The given width is that of the travel; the pale rim adds a little on both sides.
    /// </summary>
    private static Node LevelBar(float width, out ChargeControll bar)
    {
        const float Travel = ChargeControll.MarkerTravel, Height = 0.14f;
        // Its width times FullScale equals Travel, so the bar is full when the x scale reaches
        // FullScale.
        var filling = new Sprite(Plates.Gloss(Travel, Height, Palette.Yellow), Travel / ChargeControll.FullScale, Height)
        {
            Pivot = new(0, 0.5f),
        };
        // The way of reading applies to the entire bar, so filling and marker turn together.
        return new Node("Bar")
        {
            Patch(Travel + 0.1f, Height + 0.1f, Colour.White, 1),
            Patch(Travel, Height, Palette.Violet.Darker(0.5f), 1),
            new Node("Fill")
            {
                new Node("Start", -Travel / 2)
                {
                    // Starts at x scale 0, which is an empty bar. The marker is a sibling, so the
                    // stretching does not distort it.
                    new Node("Filling") { filling }.Scaled(0, 1).As(out var fill),
                    Image(Icons.Star, 0.27f, name: "Marker").As(out var marker),
                },
            },
            new ChargeControll { scaleObj = fill, movingObj = marker }.As(out bar),
        }.FillsTheWayOfReading().Scaled(width / Travel, width / Travel);
    }
}
