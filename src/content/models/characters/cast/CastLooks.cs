namespace quenlowDrive.Content.Models;

/// <summary>
/// The people of Quenlow, as the cast list describes them. <see cref="Roster"/> is in roster order: a character's
/// index there is their roster index, their column of the character sheet and the number of their bobblehead.
/// </summary>
public static partial class CastLooks
{
    /// <summary>The twelve townsfolk, in roster order.</summary>
    public static IReadOnlyList<PersonLook> Roster => Lists.Roster;

    /// <summary>Everyone with a body: the townsfolk, the driver, and the two seen only in photographs.</summary>
    public static IReadOnlyList<PersonLook> Everyone => Lists.Everyone;

    /// <summary>The roster index of a name, or -1.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < Roster.Count; i++)
        {
            if (Roster[i].Name == name) return i;
        }

        return -1;
    }

    // The looks are spread over several files, whose fields start in no set order; the lists wait until all are made.
    static class Lists
    {
        public static readonly PersonLook[] Roster = [Dalla, Osk, Tomas, Ivo, Agna, Pell, Hesper, Moss, Edda, Fen, Wren, Gus];

        public static readonly PersonLook[] Everyone = [.. Roster, Driver, Maren, Linus];
    }
}
