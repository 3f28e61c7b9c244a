using quenlowDrive.Screen;

/// <summary>
/// The loading screen: a toy in a small frame in the middle of the computer, which stays paused, while the next scene
/// waits its turn. After a while on real time it loads the scene that the notepad names, the title when it names none.
/// </summary>
public sealed class qLoadingScreen : ScreenProgram
{
    /// <summary>Read from the notepad's "LoadingNextSceneIndex" on the first frame; 0, the title, when it has none.</summary>
    public int nextSceneIndex;

    /// <summary>The toys; the one shown answers "SetRenderer", "SetProgram" and "DrawGame".</summary>
    public SceneObject?[] programs = [];

    public int currentProgram;

    /// <summary>Real seconds that the toy is shown before the next scene is loaded.</summary>
    public float showSeconds = 8;

    public const string NextSceneKey = "LoadingNextSceneIndex";

    /// <summary>The toy's rectangle about the canvas's middle, in pixels, and the frame around it in tiles.</summary>
    const int GameWidth = 64, GameHeight = 48, FrameTilesWide = 9, FrameTilesHigh = 7;

    // The toy's rectangle, boxed once, since a message carries its argument as an object.
    object? gameArea;

    /// <summary>The toy's rectangle on the canvas: 64 x 48 pixels about its middle.</summary>
    public Rect GameRect => new(R.width / 2 - GameWidth / 2, R.height / 2 - GameHeight / 2, GameWidth, GameHeight);

    SceneObject? Toy => currentProgram >= 0 && currentProgram < programs.Length ? programs[currentProgram] : null;

    public override void Setup()
    {
    }

    public override void Resume()
    {
    }

    public override void Draw()
    {
        var game = GameRect;
        if (Toy is { } toy && toy) toy.Send(nameof(qBirdFeeder.DrawGame), gameArea ??= game);

        // Everything outside the toy's rectangle is covered, so that nothing of it strays past the frame.
        var (right, bottom) = (game.X + game.Width, game.Y + game.Height);
        R.spr(ComputerSprites.Panel, 0, 0, game.X, R.height);
        R.spr(ComputerSprites.Panel, right, 0, R.width - right, R.height);
        R.spr(ComputerSprites.Panel, game.X, 0, game.Width, game.Y);
        R.spr(ComputerSprites.Panel, game.X, bottom, game.Width, R.height - bottom);
        drawBox(game.X / 8 - 1, game.Y / 8 - 1, FrameTilesWide, FrameTilesHigh);
    }

    protected override void OnFirstFrame()
    {
        nextSceneIndex = InterSceneData.GetInt(NextSceneKey, 0);
        StartRoutine(StayPaused(true));
        if (Toy is { } toy && toy)
        {
            toy.Send(nameof(qBirdFeeder.SetRenderer), R);
            toy.Send(nameof(qBirdFeeder.SetProgram), this);
        }

        StartRoutine(LoadingNext());
    }

    IEnumerator<Wait> LoadingNext()
    {
        yield return Wait.RealSeconds(showSeconds);
        SceneTransition.LoadScene(nextSceneIndex);
    }
}
