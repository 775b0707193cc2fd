/*
 * Lists which emoji go in front of a reminder's text and which go behind it. Each row gives the
 * name of a kind of reminder, then the emoji before, then those after, and the static import lets
 * the emoji stand there by their bare names. The table is built once and is read-only to its
 * users.
 */
using static Mirzo.Game.Pet.Emojis.EmojiType;

namespace Mirzo.Game.Pet;

/// <summary>The emoji before and after each entry of the reminders' text table.</summary>
public static class ReminderEmoji
{
    /// <summary>
    /// Names may repeat: "fortnight" has two rows and "new things" one, so a name alone does not
    /// single out a row, and a dictionary keyed by it would fail on the second. Keep rows of one
    /// name together and in order, since nothing else tells them apart. Both sides are lists, as in
    /// the first "hungry" row, which has two emoji after the text.
    /// </summary>
    public static IReadOnlyList<Emojis.Emotikoni> ByEntry { get; } =
    [
        new("ten days", [crying_cat_face], [sparkling_heart]),
        new("fortnight", [weary_cat_face], [calendar]),
        new("fortnight", [cat_face], [house_with_garden]),
        new("month", [crying_cat_face], [two_hearts]),
        new("month", [cat_face], [paw_prints]),
        new("hungry", [weary_cat_face], [fish, fork_and_knife]),
        new("hungry", [smiling_cat_face_with_open_mouth], [cookie]),
        new("tired", [crescent_moon], [sleeping_symbol]),
        new("tired", [sleepy_face], [sleeping_symbol]),
        new("rested", [sun_with_face], [grinning_cat_face_with_smiling_eyes]),
        new("rested", [smiling_cat_face_with_open_mouth], [rainbow]),
        new("hello", [waving_hand_sign], [cat_face]),
        new("hello", [cat_face], [paw_prints]),
        new("new things", [wrapped_present], [sparkles]),
        new("teeth", [grinning_cat_face_with_smiling_eyes], [droplet]),
        new("teeth", [sparkles], [grinning_cat_face_with_smiling_eyes]),
        new("colouring", [artist_palette], [rainbow]),
        new("colouring", [pencil], [artist_palette]),
        new("toilet", [weary_cat_face], [toilet]),
        new("toilet", [toilet], [dash_symbol]),
        new("dirty", [paw_prints], [bathtub]),
        new("dirty", [shower], [splashing_sweat_symbol]),
        new("mini games", [cat_face_with_wry_smile], [video_game]),
        new("mini games", [video_game], [trophy]),
        new("cuddle", [smiling_cat_face_with_heartshaped_eyes], [two_hearts]),
        new("cuddle", [cat_face_with_tears_of_joy], [paw_prints]),
        new("stickers", [open_book], [glowing_star]),
        new("stickers", [glowing_star], [open_book]),
        new("wheel", [ferris_wheel], [gem_stone]),
        new("wheel", [four_leaf_clover], [party_popper]),
        new("see you", [kissing_cat_face_with_closed_eyes], [waving_hand_sign]),
    ];
}
