/*
 * Checks the roster of character looks and the shopkeeper who dresses as one of them. The roster
 * test needs no scene: it compares looks in pairs through helpers that reduce a look to an
 * outline, a pair of colours or a colour distance. The two shopkeeper tests spawn the template,
 * let a frame pass, swap the texture on the torso's material, then run more frames so that the
 * dresser can react. They judge the result by DressedAs and by which meshes the parts hold.
 */
namespace quenlowDrive.Tests.Characters;

public sealed class CastTests : Stage
{
    [Fact]
    public void TheRosterIsInTheCastListsOrderAndNoTwoLookAlike()
    {
        string[] roster = ["Dalla Brenn", "Osk Ferrin", "Tomas Quill", "Ivo Marten", "Agna Selk", "Pell Ambry", "Hesper Vane", "Moss Halvard", "Edda Rime", "Fen Lowrie", "Wren Astley", "Gus Harrow"];
        Assert.Equal(roster, CastLooks.Roster.Select(look => look.Name));
        for (int i = 0; i < roster.Length; i++) Assert.Equal(i, CastLooks.IndexOf(roster[i]));

        // Told apart at a glance: by outline (build, hat, hair, coat) and by the strong colours of coat and hat or hair.
        var everyone = CastLooks.Everyone;
        // The inner loop starts at a + 1, so each pair is compared once and no look is compared
        // with itself.
        for (int a = 0; a < everyone.Count; a++)
        {
            for (int b = a + 1; b < everyone.Count; b++)
            {
                var (x, y) = (everyone[a], everyone[b]);
                Assert.False(Outline(x) == Outline(y), $"{x.Name} and {y.Name} have one outline");
                Assert.False(Colours(x) == Colours(y), $"{x.Name} and {y.Name} wear the same colours");
                // Unequal colours may still be too close to tell apart, so the coats or the crowns
                // must lie more than 0.08 apart in RGB. Coats 0.05 apart pass if the crowns are
                // 0.2 apart.
                Assert.True(Distance(x.CoatColor, y.CoatColor) > 0.08f || Distance(Crown(x), Crown(y)) > 0.08f, $"{x.Name} and {y.Name} are coloured too alike");
            }
        }
    }

    /// <summary>
    /// Rounding to one decimal makes near sizes count as equal: heights of 1.71 and 1.74 both
    /// become 1.7, so another part of the outline must differ.
    /// </summary>
    static (float, float, float, HatStyle, HairStyle, CoatLength) Outline(PersonLook look) =>
        (MathF.Round(look.Height, 1), MathF.Round(look.Breadth, 1), MathF.Round(look.Girth, 1), look.Hat, look.Hair, look.CoatLength);

    static (Color, Color) Colours(PersonLook look) => (look.CoatColor, Crown(look));

    /// <summary>What tops the head: the hat, or the hair without one.</summary>
    static Color Crown(PersonLook look) => look.Hat == HatStyle.None ? look.HairColor : look.HatColor;

    static float Distance(Color a, Color b) => Vector3.Distance(a.Rgb, b.Rgb);

    [Fact]
    public void TheShopkeeperDressesAsWhoeverItsPaletteSaysAndKeepsItsParts()
    {
        var keeper = CastTemplates.Shopkeeper.Spawn();
        var (head, torso) = (Figure.Part(keeper, PersonParts.HeadPath), Figure.Part(keeper, PersonParts.TorsoPath));
        var dresser = keeper.Get<CastDresser>();

        // As the roster's look does on its first frame: the body's own material takes the character's palette.
        Frames(1);
        // The texture is the dresser's sole clue here; nothing calls Dress.
        torso.Get<MeshRenderer>().Material!.Texture = PersonAssets.Of(CastLooks.Fen).Palette;
        Frames(2);
        Assert.Equal(CastLooks.IndexOf(CastLooks.Fen.Name), dresser.DressedAs);
        Assert.Same(PersonAssets.Of(CastLooks.Fen).Head, head.Get<MeshRenderer>().Mesh);
        // The head object fetched before the change must still be the one in place: a new look
        // swaps its mesh and leaves the object.
        Assert.Same(head, Figure.Part(keeper, PersonParts.HeadPath));
        Assert.Same(PersonAssets.Of(CastLooks.Fen).Moves(RigRole.Townsperson).States, keeper.Get<Animator>().States);
        Assert.Same(PersonAssets.Of(CastLooks.Fen).Skirt, Figure.Part(keeper, PersonParts.SkirtPath).Get<MeshRenderer>().Mesh);

        // Told by index instead, a dresser gives the new look; a hat comes and goes with it.
        dresser.Dress(CastLooks.IndexOf(CastLooks.Hesper.Name));
        Frames(2);
        Assert.Null(Figure.Find(keeper, PersonParts.HatPointPath + "/" + PersonParts.Hat));
        Assert.Equal(MoveNames.Idle, keeper.Get<Animator>().CurrentState);
        var (low, _) = Figure.Extent(keeper);
        Assert.InRange(low.Y, -0.02f, 0.02f);
        // The flag is set after two changes of look, so it must reach the state table now in use.
        keeper.Get<Animator>().SetBool(MoveNames.Talking, true);
        Frames(5);
        Assert.Equal(MoveNames.Talk, keeper.Get<Animator>().CurrentState);
    }

    [Fact]
    public void AShopkeeperWithAStrangePaletteKeepsItsLookAndStopsWaiting()
    {
        var keeper = CastTemplates.Shopkeeper.Spawn();
        Frames(1);
        Figure.Part(keeper, PersonParts.TorsoPath).Get<MeshRenderer>().Material!.Texture = new Texture("somebody else", 4, 1);
        Frames(40);
        var dresser = keeper.Get<CastDresser>();
        Assert.Equal(-1, dresser.DressedAs);
        Assert.False(dresser.Enabled);
        Assert.Same(PersonAssets.Of(CastLooks.Roster[0]).Head, Figure.Part(keeper, PersonParts.HeadPath).Get<MeshRenderer>().Mesh);
    }
}
