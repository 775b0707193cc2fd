namespace Mirzo.Game.Album;

public sealed partial class StickersMain
{
    /// <summary>A sticker's rarity.</summary>
    public enum StickerType
    {
        Common,
        Rare,
        Epic,
    }

    /// <summary>One sticker: its objects in the scene, and what the last refresh found out about it.</summary>
    public sealed class Stickers_Item
    {
        /// <summary>The movable sticker.</summary>
        public required Node StickerToPlace { get; init; }

        /// <summary>Its slot.</summary>
        public required Node PositionToPlace { get; init; }
        public required Picture stickerImage { get; set; }
        public required StickerType Type { get; init; }

        /// <summary>Coins paid for gluing it.</summary>
        public int specialStickerReward { get; init; }
        public bool specialSticker => specialStickerReward > 0;

        public string StickerName { get; set; } = "";
        public int PageOnWhichToPlace { get; set; }
        public Vector2 offsetForStickerStartPos { get; set; } = Vector2.One;

        /// <summary>Glued into the album.</summary>
        public bool placed { get; set; }

        /// <summary>Owned, and waiting to be placed.</summary>
        public bool active { get; set; }

        /// <summary>It came out of the pack that was opened last.</summary>
        public bool newestSticker { get; set; }

        public Node PictureHolder => StickerToPlace[0];
        public Node Picture => PictureHolder[0];
        public Node Outline => PositionToPlace[1];
        public Node StarAnchors => PositionToPlace[2];
        public Node Page => PositionToPlace.Parent!.Parent!;

        /// <summary>The slot, at the sticker's own depth.</summary>
        public Vector3 OverSlot => PositionToPlace.WorldPosition with { Z = StickerToPlace.WorldPosition.Z };

        public float DistanceToSlot => Vector3.Distance(StickerToPlace.WorldPosition, OverSlot);

        /// <summary>Its place in the corner, when it is the one to be placed.</summary>
        public Vector3 StartPoint => Waiting(-offsetForStickerStartPos.X);

        public bool IsTouchable
        {
            get => StickerToPlace.Require<Collider>().Enabled;
            set => StickerToPlace.Require<Collider>().Enabled = value;
        }

        /// <summary>A place in the queue, counted from the screen's right edge.</summary>
        public Vector3 Waiting(float x) =>
            new(Donje_Desno_Cose.X + x, Donje_Desno_Cose.Y + offsetForStickerStartPos.Y, StickerToPlace.WorldPosition.Z);

        public void ShapeLikeSlot() => (Picture.Scale, Picture.Rotation) = (PositionToPlace.Scale with { Z = 1 }, PositionToPlace.Rotation);

        public void LayIntoAlbum()
        {
            (placed, active, IsTouchable) = (true, false, false);
            StickerToPlace.SetParent(Page);
            StickerToPlace.WorldPosition = PositionToPlace.WorldPosition;
            StickerToPlace.Show();
            ShapeLikeSlot();
            PositionToPlace.Hide();
        }
    }
}
