/// <summary>
/// The letters of a game scene. Each waits until its activation object is active in the scene, then arrives on the
/// desk as an unopened envelope with a notice, at most one every three seconds of game time, so never while the
/// computer is open. What became of each letter is kept in the save under "deliveryMail" + its name: 1 an envelope,
/// 2 opened, 3 thrown away; a later scene puts each back as it was, and a letter never waits again.
/// </summary>
public sealed partial class MailManager : Component
{
    /// <summary>A letter: its name (the file's name, the notice, the save key's end), its words, and what sends it.</summary>
    public sealed class Mail
    {
        public string name = "";

        public string text = "";

        /// <summary>Active in the scene: the letter comes.</summary>
        public SceneObject? activation;
    }

    /// <summary>The manager of the scene: a newer one removes the older one's object as it is made.</summary>
    public static MailManager? instance;

    /// <summary>The sound of opening any letter.</summary>
    public AudioClip? paperSound;

    /// <summary>The letters still to come; a delivered one leaves the list.</summary>
    public List<Mail> mail = [];

    /// <summary>Every letter's file made in this scene.</summary>
    [NotCopied]
    public List<DesktopDotExe.File> files = [];

    [NotCopied]
    public qHUD? hud;

    [NotCopied]
    public DesktopDotExe? desktop;

    [NotCopied]
    public DesktopDotExe.Folder? trash;

    [NotCopied]
    public MailDisplay? display;

    /// <summary>Game time of the last look for a letter to deliver.</summary>
    public float timer;

    /// <summary>The desk's icons of an envelope and of an opened letter, and their lit selves.</summary>
    public int envelopeIcon = 3, envelopeIconHover = 4, letterIcon = 2, letterIconHover = 9;

    /// <summary>Seconds of game time between two looks for a letter, each delivering one at most.</summary>
    const float Every = 3;

    /// <summary>The desk's file of the mail window, marked when a letter comes.</summary>
    const string MailFile = "mail";

    const string KeyPrefix = "deliveryMail";

    /// <summary>Where on the desk a letter's file starts, in cells, before it is laid out in the mail window.</summary>
    static readonly Vector2 Arrival = new(2.75f, 2);

    // The save key of each file, in the order of the files, made once.
    readonly List<string> keys = [];

    /// <summary>Switches on the activation object of every waiting letter of that name, so that it comes at the next look.</summary>
    public static void EnableByName(string name)
    {
        if (instance is not { } manager) return;
        foreach (var letter in manager.mail)
        {
            if (letter.name == name) letter.activation?.Active = true;
        }
    }

    /// <summary>Forgets what became of every waiting letter.</summary>
    public void ResetMail()
    {
        foreach (var letter in mail) qSaveSystem.DeleteKey(KeyPrefix + letter.name);
    }

    /// <summary>
    /// Puts a letter on the desk as its save says: an envelope or an opened letter as it was left, nothing once thrown
    /// away, or, new, an envelope with the mail file marked and, when asked, a notice. It no longer waits.
    /// </summary>
    public void AddMail(Mail letter, bool doNotification)
    {
        switch (qSaveSystem.GetInt(KeyPrefix + letter.name))
        {
            case 1:
                MailToFile(letter, DesktopDotExe.FileType.env);
                break;
            case 2:
                MailToFile(letter, DesktopDotExe.FileType.txt);
                break;
            case 3:
                break;
            default:
                MailToFile(letter, DesktopDotExe.FileType.env);
                if (doNotification) hud?.NewMail(letter.name);
                desktop?.SetNotification(MailFile);
                break;
        }

        mail.Remove(letter);
    }

    protected override void OnCreate()
    {
        if (instance && instance != this) instance.Owner.Remove();
        instance = this;
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        hud = Scene.FirstOrNull<qHUD>();
        desktop = Scene.FirstOrNull<DesktopDotExe>();
        trash = desktop?.trash;
        display = Scene.FirstOrNull<MailDisplay>(includeInactive: true);

        for (int i = mail.Count - 1; i >= 0; i--)
        {
            if (qSaveSystem.GetInt(KeyPrefix + mail[i].name) > 0) AddMail(mail[i], doNotification: false);
        }

        timer = Clock.Now;
        for (int i = mail.Count - 1; i >= 0; i--)
        {
            if (Arrived(mail[i])) AddMail(mail[i], doNotification: false);
        }
    }

    /// <summary>While paused, each file's state goes into the save; every three seconds of play, one waiting letter may come.</summary>
    protected override void OnFrame()
    {
        if (PauseSystem.paused) KeepStates();
        if (Clock.Now - timer <= Every) return;
        timer = Clock.Now;
        foreach (var letter in mail)
        {
            if (!Arrived(letter)) continue;
            AddMail(letter, doNotification: true);
            return;
        }
    }

    static bool Arrived(Mail letter) => letter.activation is { ActiveInScene: true };

    void KeepStates()
    {
        for (int i = 0; i < files.Count; i++)
        {
            var file = files[i];
            string state = trash is not null && trash.files.Contains(file) ? "3" : file.type == DesktopDotExe.FileType.txt ? "2" : "1";
            qSaveSystem.SetString(keys[i], state);
        }
    }

    /// <summary>A desk file for a letter near the middle of the desk; an envelope may not go into folders, an opened letter may.</summary>
    void MailToFile(Mail letter, DesktopDotExe.FileType type)
    {
        bool envelope = type == DesktopDotExe.FileType.env;
        var file = new DesktopDotExe.File
        {
            name = letter.name,
            data = letter.text,
            type = type,
            openSound = paperSound,
            position = Arrival + Rng.Shared.InCircle(),
            icon = envelope ? envelopeIcon : letterIcon,
            iconHover = envelope ? envelopeIconHover : letterIconHover,
            cantFolder = envelope,
        };
        if (desktop) (file.M, file.R) = (desktop, desktop.R);
        files.Add(file);
        keys.Add(KeyPrefix + letter.name);
        display?.files.Add(file);
    }
}
