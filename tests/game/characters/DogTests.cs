/*
 * Spawns each of four dogs and follows it from rest, through barking, to a walk. The theory data
 * pairs a dog's name with the state it should settle into when nothing is asked of it. The order
 * matters: the resting head height is measured before the bark it is compared with, and the
 * posture flags are cleared before the walk, whose loop is then checked for jumps.
 */
namespace quenlowDrive.Tests.Characters;

public sealed class DogTests : Stage
{
    public static TheoryData<string, string> Dogs => new()
    {
        { "Pilot", DogMoves.Lying },
        { "Bramble", DogMoves.Idle },
        { "Anchor", DogMoves.Sitting },
        { "Pip", DogMoves.Shiver },
    };

    static DogLook Look(string name) => quenlowDrive.Content.Models.Dogs.All.First(dog => dog.Name == name);

    [Theory]
    [MemberData(nameof(Dogs))]
    public void EachDogRestsItsOwnWayOnTheGroundAndBarksWhenItTalks(string name, string resting)
    {
        var dog = CastTemplates.Dog(Look(name)).Spawn();
        // Part throws when a path is missing, so the bare call is the check.
        foreach (var path in (ReadOnlySpan<string>)[DogParts.HeadPath, DogParts.JawPath, DogParts.EarPath(-1), DogParts.EarPath(1), DogParts.TailPath, DogParts.PawPath(0), DogParts.PawPath(3)])
        {
            Figure.Part(dog, path);
        }

        var animator = dog.Get<Animator>();
        Assert.Equal(ParameterKind.Flag, animator.States!.KindOf("Talking"));
        Assert.Empty(animator.States.FaultsUnder(dog));
        Assert.InRange(Figure.Triangles(dog), 150, 400);

        Seconds(1);
        Assert.Equal(resting, animator.CurrentState);
        OnTheGround(dog);
        float rest = Figure.Part(dog, DogParts.HeadPath).Position.Y;

        animator.SetBool(DogMoves.Talking, true);
        Frames(20);
        // Leaving out the first letter lets the ending match both "Bark" and "bark", whatever
        // posture the name begins with.
        Assert.EndsWith("ark", animator.CurrentState);

        // The dog keeps its posture to talk: no lying dog stands up to bark.
        Assert.InRange(Figure.Part(dog, DogParts.HeadPath).Position.Y, rest - 0.1f, rest + 0.15f);
        // The dogs rest in different ways, so each posture flag is cleared, whichever dog this is,
        // before the walk is asked for.
        animator.SetBool(DogMoves.Talking, false);
        animator.SetBool(DogMoves.Sit, false);
        animator.SetBool(DogMoves.Lie, false);
        animator.SetBool(DogMoves.Cold, false);
        animator.SetBool(DogMoves.Move, true);
        Seconds(1);
        Assert.Equal(DogMoves.Walk, animator.CurrentState);
        Figure.LoopsSmoothly(dog, DogParts.PawPath(0), DogParts.PawPath(3), DogParts.HeadPath, DogParts.TailPath);
    }

    static void OnTheGround(SceneObject dog)
    {
        var (low, _) = Figure.Extent(dog);
        Assert.True(low.Y is > -0.03f and < 0.03f, $"{dog.Name} is {low.Y} m off the ground as it {dog.Get<Animator>().CurrentState}s");
    }
}
