namespace quenlowDrive.Content.Text;

/// <summary>
/// The twelve townsfolk in roster order, which is also the order of the character sheet's columns and of the snowcat
/// bobbleheads. A shop names its keeper by trade: <c>keeper: Cast.Baker</c>.
/// </summary>
public static class Cast
{
    public const int Baker = 0, Postmaster = 1, Ironmonger = 2, Mechanic = 3, FishSmoker = 4, Chandler = 5;
    public const int Teacher = 6, IceFisher = 7, DamKeeper = 8, Cook = 9, WeatherWatcher = 10, PloughDriver = 11;

    /// <summary>Each character's name, which is also their key in the save: never rename one that has shipped.</summary>
    public static readonly string[] Names =
    [
        "Dalla Brenn", "Osk Ferrin", "Tomas Quill", "Ivo Marten", "Agna Selk", "Pell Ambry",
        "Hesper Vane", "Moss Halvard", "Edda Rime", "Fen Lowrie", "Wren Astley", "Gus Harrow",
    ];

    /// <summary>
    /// The roster object of a game scene: every character, their lines from the character sheet, and the two spoken
    /// alphabets, the townsfolk's murmur and the stopped units' broken one. Every region carries the same roster, so that
    /// progress reads the same wherever the player is.
    /// </summary>
    /// <param name="looks">Each character's texture by roster index; none keeps the models' own.</param>
    public static qNPCInformation AddRoster(SceneObject parent, Texture?[]? looks = null)
    {
        List<qNPCInformation.NPC> roster = new(Names.Length);
        for (int i = 0; i < Names.Length; i++) roster.Add(new() { name = Names[i], texture = looks?.ElementAtOrDefault(i) });

        return parent.AddChild("Townsfolk").Add(new qNPCInformation
        {
            dialogAsset = TextFiles.Characters,
            npcData = roster,
            normalVoice = Content.Sounds.Sounds.Get("voice-normal"),
            brokenVoice = Content.Sounds.Sounds.Get("voice-broken"),
        });
    }
}
