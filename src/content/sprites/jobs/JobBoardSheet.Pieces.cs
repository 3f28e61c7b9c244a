/*
 * Holds the job board's small pictures as text, one character to a pixel, painted with
 * ComputerPalette.Standard. Capital and small letters are different keys there, so art cannot be
 * swapped with the HUD's without changing its letters. Build places them first and copies the
 * computer's frame tiles over the sheet's top-left corner afterwards, which is why CrossoutLine,
 * whose cell lies among those tiles, is painted last of them.
 */
namespace quenlowDrive.Content.Sprites;

public static partial class JobBoardSheet
{
    /// <summary>
    /// The outline runs down the outer side only, so no line cuts the tab off above or below.
    /// TabRightFoot is its mirror image.
    /// </summary>
    static readonly Piece TabLeftFoot = new("tab left foot",
        "KPPPPPPP",
        "KPPPPPPP",
        "KPPPPPPP",
        "KPPPPPPP",
        "KPPPPPPP",
        "KPPPPPPP",
        "KPPPPPPP",
        "KPPPPPPP");

    static readonly Piece TabRightFoot = new("tab right foot",
        "PPPPPPPK",
        "PPPPPPPK",
        "PPPPPPPK",
        "PPPPPPPK",
        "PPPPPPPK",
        "PPPPPPPK",
        "PPPPPPPK",
        "PPPPPPPK");

    /// <summary>
    /// Two rows across the full width, so tiles set side by side make an unbroken line.
    /// </summary>
    static readonly Piece CrossoutLine = new("crossout",
        "........",
        "........",
        "........",
        "RRRRRRRR",
        "rrrrrrrr",
        "........",
        "........",
        "........");

    /// <summary>A parcel with a hand under it: where the package waits.</summary>
    static readonly Piece PickUp = new("map pick up",
        "....KKKKKK....",
        "...KOOOOOOK...",
        "..KOOYYOOOOK..",
        "..KOOYYOOOOK..",
        "..KooYYooooK..",
        "..KooYYooooK..",
        "...KKKKKKKK...",
        ".KK........KK.",
        "KSSK......KSSK",
        "KSSSKKKKKKSSSK",
        ".KSSSSSSSSSSK.",
        "..KKSSSSSSKK..",
        "....KKKKKK....",
        "..............");

    /// <summary>A flag on a post over a doorstep: where it goes.</summary>
    static readonly Piece Delivery = new("map delivery",
        "...KKKKKKK....",
        "...KRRRRRRK...",
        "...KRRRRRRRK..",
        "...KRRRRRRK...",
        "...KKKKKKK....",
        "...KG.........",
        "...KG.........",
        "...KG.........",
        "...KG.........",
        ".KKKKKKKKK....",
        "KAAAAAAAAAK...",
        "KaaaaaaaaaK...",
        ".KKKKKKKKK....");

    /// <summary>
    /// Points right; no piece here points left.
    /// </summary>
    static readonly Piece EdgeSide = new("edge arrow side",
        "K......",
        "KK.....",
        "KAK....",
        "KAAK...",
        "KAAAK..",
        "KAAAK..",
        "KAAK...",
        "KAK....",
        "KK.....",
        "K......");

    static readonly Piece EdgeDown = new("edge arrow down",
        "........",
        "KKKKKKKK",
        ".KAAAAK.",
        ".KAAAAK.",
        "..KAAK..",
        "..KAAK..",
        "...KK...",
        "........");

    /// <summary>
    /// EdgeDown with its rows in reverse order, so a change to one belongs in the other.
    /// </summary>
    static readonly Piece EdgeUp = new("edge arrow up",
        "........",
        "...KK...",
        "..KAAK..",
        "..KAAK..",
        ".KAAAAK.",
        ".KAAAAK.",
        "KKKKKKKK",
        "........");
}
