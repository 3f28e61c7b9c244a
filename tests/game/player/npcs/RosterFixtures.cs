using System.Text;
using quenlowDrive.Player;

namespace quenlowDrive.Tests.Player.Npcs;

/// <summary>Small character sheets, a save, and stand-ins for the dialog box, the ending keeper, the truck and the walker.</summary>
internal static class RosterFixtures
{
    public static readonly AudioClip Living = Clip("living"), Broken = Clip("broken");

    /// <summary>
    /// A sheet of labelled rows 0 to 2, then greetings, sign-offs and <paramref name="lines"/> story lines, for
    /// characters "A", "B"...: greeting "hello A", sign-off "bye A", story line k "A says k."
    /// </summary>
    public static string Sheet(int characters, int lines)
    {
        var text = new StringBuilder();
        Row("name", i => Name(i));
        Row("trade", i => "trade");
        Row("town", i => "town");
        Row("greeting", i => "hello " + Name(i));
        Row("sign-off", i => "bye " + Name(i));
        for (int k = 0; k < lines; k++) Row("line " + k, i => $"{Name(i)} says {k}.");
        return text.ToString();

        void Row(string label, Func<int, string> cell)
        {
            text.Append('"').Append(label).Append('"');
            for (int i = 0; i < characters; i++) text.Append(",\"").Append(cell(i)).Append('"');
            text.Append('\n');
        }
    }

    public static string Name(int index) => ((char)('A' + index)).ToString();

    /// <summary>A save object, as the title leaves one for the game scenes.</summary>
    public static void Save(SceneObject root) => root.AddChild("Save").Add(new qSaveSystem { autoSave = false });

    /// <summary>A roster of characters "A", "B"... over a sheet.</summary>
    public static qNPCInformation Roster(SceneObject root, string sheet, int characters)
    {
        List<qNPCInformation.NPC> npcs = [];
        for (int i = 0; i < characters; i++) npcs.Add(new() { name = Name(i) });
        return root.AddChild("Roster").Add(new qNPCInformation
        {
            dialogAsset = new TextAsset("sheet", sheet),
            npcData = npcs,
            normalVoice = Living,
            brokenVoice = Broken,
        });
    }

    /// <summary>Builds a scene and brings it to life.</summary>
    public static SceneObject Build(Action<SceneObject> build)
    {
        var root = new SceneObject("World");
        build(root);
        return Scene.Add(root);
    }

    static AudioClip Clip(string name) => new(name, new float[13 * 100], 1, 100);
}

/// <summary>Stands in for the dialog box.</summary>
internal sealed class DialogBox : Component, IRosterDialogBox
{
    public bool VowelsOnly { get; set; } = true;
}

/// <summary>Stands in for the ending manager.</summary>
internal sealed class Ending : Component, IRestoreEnding, quenlowDrive.World.ICurrentEnding
{
    public bool Restored { get; set; }

    public bool ShutDown { get; set; }
}

/// <summary>Stands in for the truck.</summary>
internal sealed class Truck : Component, ITouchTruck
{
    public bool GuyActive { get; set; }

    public bool TakeFirstSpawn() => false;
}

/// <summary>Stands in for the walking player.</summary>
internal sealed class Walker : Component, quenlowDrive.World.IPlayerBody
{
}
