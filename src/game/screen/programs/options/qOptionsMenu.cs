/// <summary>
/// The desk's options window: the three volumes, the speed chime, the tube look, the steering, on touch screens the
/// choice of steering control, the language and the way back to the title. Every value is read from what it sets,
/// every frame, and applied at once; the settings reach the disk once a control is let go.
/// </summary>
public sealed partial class qOptionsMenu : Component
{
    /// <summary>The desk and the renderer, from the window each frame.</summary>
    [NotCopied]
    public DesktopDotExe? M;

    [NotCopied]
    public MiniRenderer? R;

    /// <summary>The window of the last "FrameUpdate".</summary>
    [NotCopied]
    public DesktopDotExe.WindowView? view;

    [NotCopied]
    public PauseSystem? pauseSystem;

    /// <summary>The cursor's height held while a slider is dragged, so that it cannot slip off; 0 when free.</summary>
    public float mouseYLock;

    public bool showQuit = true;

    /// <summary>The truck whose steering the slider sets; without one the setting is only stored.</summary>
    public qCarController? car;

    /// <summary>Kept for the scene; not read.</summary>
    public bool swapControls;

    /// <summary>The first in the scene, found when the first frame begins: it draws the steering control's icon.</summary>
    [NotCopied]
    public qControlsDisplay? controlsDisplay;

    /// <summary>The first in the scene, found when the first frame begins; the title has none, and so no speed chime.</summary>
    [NotCopied]
    public qHUD? hud;

    /// <summary>The tube look, whose weight follows the "CRTEffect" setting.</summary>
    public PostEffects? volume;

    const string CrtSetting = "CRTEffect", SteeringSetting = "SteeringSensitivity", CarControlSetting = "CarControl";

    /// <summary>The touch list's steering control, whose icon the "Car Control" switch shows.</summary>
    const int SteeringHint = 8;

    /// <summary>Answers the options window's "FrameUpdate": holds a dragged slider's cursor height, then draws the menu.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView window)
    {
        (M, R, view) = (window.M, window.R, window);
        if (M.mouseButtonUp || !M.mouseButton) (mouseYLock, held) = (0, null);
        else if (mouseYLock != 0) M.mouse = M.mouse with { Y = mouseYLock };
        DrawMenu(window.position.X * 8 + 8, window.position.Y * 8 + 8, window.size.X * 8, window.size.Y * 8);
    }

    /// <summary>The next of the twelve languages, as on the title.</summary>
    public void ChangeLanguage() => IntroDotExe.NextLanguage();

    /// <summary>Flips the font choice and stores it, as on the title; no control of the menu calls it.</summary>
    public void ToggleFontType() => IntroDotExe.FlipFont();

    protected override void OnFirstFrame()
    {
        pauseSystem = PauseSystem.pauseSystem;
        controlsDisplay = Scene.FirstOrNull<qControlsDisplay>(includeInactive: true);
        hud = Scene.FirstOrNull<qHUD>();
        volume?.Weight = Platform.Preferences.GetFloat(CrtSetting, 1);
    }

    /// <summary>The menu in the window's pixel rectangle, centred on its middle.</summary>
    void DrawMenu(float x, float y, float w, float h)
    {
        float cx = x + w / 2, a = cx - 16;
        changedThisFrame = false;
        var stored = Platform.Preferences;

        Heading("Volume", cx, y + 10);
        float master = Slider("master", PauseSystem.masterVol, a, y + 22);
        if (master != PauseSystem.masterVol) pauseSystem?.UpdateMasterVolume(master);
        float sfx = Slider("sfx", PauseSystem.sfxVol, a, y + 34);
        if (sfx != PauseSystem.sfxVol) pauseSystem?.UpdateSfxVolume(sfx);
        float music = Slider("music", PauseSystem.musicVol, a, y + 46);
        if (music != PauseSystem.musicVol) pauseSystem?.UpdateMusicVolume(music);

        float r = y + 46;
        if (hud)
        {
            r = y + 58;
            bool chime = Switch("speed chime", hud.playSpeedChime, a, r);
            if (chime != hud.playSpeedChime)
            {
                hud.playSpeedChime = chime;
                qSaveSystem.SetInt("SpeedChime", chime ? 1 : 0);
            }
        }

        Heading("Graphics", cx, r + 18);
        float crt = stored.GetFloat(CrtSetting, 1);
        float tube = Slider("CRT effect", crt, a, r + 30);
        if (tube != crt)
        {
            stored.SetFloat(CrtSetting, tube);
            volume?.Weight = tube;
        }

        Heading("Controls", cx, r + 48);
        float steering = stored.GetFloat(SteeringSetting, 0.5f);
        float steer = Slider("steering", steering, a, r + 60);
        if (steer != steering)
        {
            stored.SetFloat(SteeringSetting, steer);
            if (car) car.steeringSensetivity = steer;
        }

        float d = r + 78;
        if (InputStyleSwitcher.inputPriority == ControllerKind.Custom)
        {
            bool stick = stored.GetInt(CarControlSetting, 0) == 1;
            bool chosen = Switch("Car Control", stick, a, d, "  ", "  ");
            if (chosen != stick)
            {
                stored.SetInt(CarControlSetting, chosen ? 1 : 0);
                MobileInput.Instance?.UpdateCarControl(chosen);
            }

            controlsDisplay?.DrawControllerIcon(R!, SteeringHint, a + 12, d - 3);
        }

        LanguageButton("english", cx, d + 18, nameof(ChangeLanguage));
        if (showQuit) SimpleButton("quit to menu", cx, d + 48);
        KeepWhenLetGo();
    }
}
