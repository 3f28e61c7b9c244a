namespace quenlowDrive.Content.Sprites;

public static partial class ComputerSheet
{
    // The frame is a raised slab eight pixels thick: outlined outside and in, lit along its top and left, shaded along
    // its bottom and right. Every tile is opaque, so that the panel stretched under a window never shows beside it.
    static readonly Piece FrameTopLeft = new("frame top left",
        "KKKKKKKK",
        "KQQQQQQQ",
        "KQPPPPPP",
        "KQPPPPPP",
        "KQPPPPPP",
        "KQPPPPPP",
        "KQPPPPPP",
        "KQPPPPPK");

    static readonly Piece FrameTop = new("frame top",
        "KKKKKKKK",
        "QQQQQQQQ",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "KKKKKKKK");

    static readonly Piece FrameTopRight = new("frame top right",
        "KKKKKKKK",
        "QQQQQQpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "KPPPPPpK");

    static readonly Piece FrameLeft = new("frame left",
        "KQPPPPPK",
        "KQPPPPPK",
        "KQPPPPPK",
        "KQPPPPPK",
        "KQPPPPPK",
        "KQPPPPPK",
        "KQPPPPPK",
        "KQPPPPPK");

    static readonly Piece FrameRight = new("frame right",
        "KPPPPPpK",
        "KPPPPPpK",
        "KPPPPPpK",
        "KPPPPPpK",
        "KPPPPPpK",
        "KPPPPPpK",
        "KPPPPPpK",
        "KPPPPPpK");

    static readonly Piece FrameBottomLeft = new("frame bottom left",
        "KQPPPPPK",
        "KQPPPPPP",
        "KQPPPPPP",
        "KQPPPPPP",
        "KQPPPPPP",
        "KQPPPPPP",
        "Kppppppp",
        "KKKKKKKK");

    static readonly Piece FrameBottom = new("frame bottom",
        "KKKKKKKK",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "pppppppp",
        "KKKKKKKK");

    static readonly Piece FrameBottomRight = new("frame bottom right",
        "KPPPPPpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "PPPPPPpK",
        "pppppppK",
        "KKKKKKKK");

    // The title bar: a band of the machine's blue as tall as the name written on it, closed off from the content below.
    static readonly Piece TitleLeft = new("title bar left",
        "KtTTTTTT",
        "KtTTTTTT",
        "KtTTTTTT",
        "KtTTTTTT",
        "KtTTTTTT",
        "KtTTTTTT",
        "KtTTTTTT",
        "KKKKKKKK");

    static readonly Piece Title = new("title bar",
        "TTTTTTTT",
        "TTTTTTTT",
        "TTTTTTTT",
        "TTTTTTTT",
        "TTTTTTTT",
        "TTTTTTTT",
        "TTTTTTTT",
        "KKKKKKKK");

    static readonly Piece TitleRight = new("title bar right",
        "TTTTTTuK",
        "TTTTTTuK",
        "TTTTTTuK",
        "TTTTTTuK",
        "TTTTTTuK",
        "TTTTTTuK",
        "TTTTTTuK",
        "KKKKKKKK");

    static readonly Piece Panel = new("panel",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP",
        "PPPPPPPP");

    // A settings slider: ten track tiles in a row, and a knob that slides over them.
    static readonly Piece SliderTrack = new("slider track",
        "........",
        "........",
        "........",
        "KKKKKKKK",
        "pppppppp",
        "KKKKKKKK",
        "........",
        "........");

    static readonly Piece SliderKnob = new("slider knob",
        ".KKKKKK.",
        "KWWWWWLK",
        "KWLLLLgK",
        "KWLLLLgK",
        "KWLLLLgK",
        "KWLLLLgK",
        "KLggggGK",
        ".KKKKKK.");
}
