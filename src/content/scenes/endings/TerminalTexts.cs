/*
 * Holds four fixed screens of plain text that ChoosingRoom hands to its ChooseExe: Boot becomes
 * the intro text, and the other three become the screens for the units, the dam and the recovery
 * disc. They are raw string literals, so the closing quotes set the margin that is stripped, and
 * any deeper indent, line break or blank line reaches the terminal as typed. The texts share one
 * count, twelve cores plus unit 13, so a change to it in one must be carried through the others.
 */
namespace quenlowDrive.Content.Scenes;

/// <summary>The terminal's own texts, as the choosing room shows them; each line at most 34 letters of the 8 x 8 font.</summary>
public static class TerminalTexts
{
    /// <summary>The core's log that scrolls by as the terminal boots, newest at the bottom.</summary>
    public const string Boot =
        """
        brindo. core services 4.12
        (c) brindo. someone is always home
        memory check ........... ok
        hydro link ............. 11 kV
        turbine 1 .............. run
        turbine 2 .............. run
        deep, room 01 .......... warm
        core 01  D.BRENN ....... wear
        core 02  O.FERRIN ...... wear
        core 03  T.QUILL ....... wear
        core 04  I.MARTEN ...... wear
        core 05  A.SELK ........ wear
        core 06  P.AMBRY ....... wear
        core 07  H.VANE ........ wear
        core 08  M.HALVARD ..... wear
        core 09  E.RIME ........ wear
        core 10  F.LOWRIE ...... wear
        core 11  W.ASTLEY ...... wear
        core 12  G.HARROW ...... wear
        unit 13  courier ....... transit
        backup cell 13 ......... charged
        pattern store .......... sealed
        recovery slot .......... empty
        mounting /deep ......... ok
        mounting /patterns ..... ok
        loading choose ......... ok
        operator: none on duty
        operator: visitor, key held
        starting choose ........ ok
        """;

    /// <summary>
    /// The dots are padded by hand so that the three counts end in column 27: "12" follows 13 dots,
    /// while the single digit "1" follows 14.
    /// </summary>
    public const string SDUnits =
        """
        SETTLEMENT DWELLER UNITS
        ------------------------
        registered units ....... 13
        in service ............. 12
        in transit .............. 1

        core wear .......... critical
        each conversation is written
        to the core. each day lived
        is a day spent.

        a reboot returns every unit
        to its first morning.
        memories made since then are
        cleared. patterns thin a
        little with every reboot.
        """;

    /// <summary>
    /// The two spaces before each consumer survive as a list indent, because they lie beyond the
    /// margin of the closing quotes.
    /// </summary>
    public const string HydroPower =
        """
        QUENLOW HYDRO DAM
        -----------------
        output ............ supplying
          Mountain Town
          Ottermere
          High Quenlow
          SD cores (12)

        a shutdown stops the turbines.
        lights, radio and heat fail
        across the valley.
        SD units stop and are not
        restarted.

        backup cell: unit 13 only.
        """;

    /// <summary>
    /// The dashes match the title's 22 characters, its double space included, so retitling means
    /// recounting them.
    /// </summary>
    public const string Recovery =
        """
        RECOVERY DISC  M.THALE
        ----------------------
        contents
          12 pattern backups, best
          core repair: wear off

        repair stops core wear.
        restore returns every unit
        as it was at its best.
        stopped units wake again.

        label, in pencil:
          for whoever drives the post.
          bring them home.  -M
        """;
}
