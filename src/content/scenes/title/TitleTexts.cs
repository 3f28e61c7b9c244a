namespace quenlowDrive.Content.Scenes;

/// <summary>The title's own words: the boot of the Bunkhouse's terminal, the brand's text logos, the slogan and the new-game line.</summary>
public static class TitleTexts
{
    /// <summary>The company's slogan: on the farewell screen, among the logo's glitches, and after every delivery.</summary>
    public const string Slogan = "brindo. someone is always home.";

    /// <summary>An empty slot's offer.</summary>
    public const string NewGame = "A driver is wanted in Quenlow.\nThe last train up leaves tonight.";

    /// <summary>Where the players talk: the chat service's front page, as there is no invitation of the game's own.</summary>
    public const string CommunityLink = "https://discord.com/";

    /// <summary>
    /// The terminal's log as it boots, nineteen lines: as many as stand on the screen, so that the scroll fills it and
    /// never runs off its foot. A player who reads it learns a little more than the terminal means to say.
    /// </summary>
    public static readonly string Boot = string.Join('\n',
        "brindo. home terminal 2.3",
        "(c) brindo. someone is always home",
        "memory 640k .............. ok",
        "keyboard, pointer ........ found",
        "mains ............ 230 v, quenlow hydro",
        "mounting /home ........... ok",
        "mounting /parcels ........ ok",
        "line to dispatch ......... pinebank post",
        "modem .................... carrier",
        "loading desk, jobs, mail . ok",
        "loading map .............. 3 regions",
        "weather feed ............. snow",
        "road report .............. winter gate shut",
        "heater ................... on",
        "kettle ................... not found",
        "user ..................... courier",
        "unit ..................... 13",
        "residence ................ bunkhouse",
        "saves .................... 3 slots");

    /// <summary>
    /// The brand drawn in strokes, five lines of forty joined by a carriage return and a line feed. Only the first line
    /// starts with a blank, since a blank after a line end is dropped when text is set, and all are as long, so that
    /// each centres alike.
    /// </summary>
    public static readonly string Logo = string.Join("\r\n",
        @" _            _             _           ",
        @"| |__   _ __ (_) _ __    __| |  ___     ",
        @"| '_ \ | '__|| || '_ \  / _` | / _ \    ",
        @"| |_) || |   | || | | || (_| || (_) | _ ",
        @"|_.__/ |_|   |_||_| |_| \__,_| \___/ (_)");

    /// <summary>The second text logo: the brand in block letters of hash signs.</summary>
    public static readonly string LogoAlt = string.Join("\r\n",
        "###  ###  ### #  # ###   ##   ",
        "#  # #  #  #  ## # #  # #  #  ",
        "###  ###   #  # ## #  # #  #  ",
        "#  # # #   #  #  # #  # #  #  ",
        "###  #  # ### #  # ###   ##  #");
}
