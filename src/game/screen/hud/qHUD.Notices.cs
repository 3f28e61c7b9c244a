public sealed partial class qHUD
{
    /// <summary>Something that floats over the HUD for a while.</summary>
    public abstract class Particles
    {
        /// <summary>Draws it for this frame; returns where the next one of its kind goes.</summary>
        public abstract float Draw(int index, float y);
    }

    /// <summary>A notice that slides in from the right under the money, with an icon, and rises off the top.</summary>
    public sealed class NotificationParticles(qHUD hud, MiniRenderer renderer, string text, Vector2 icon, float lifeSpan = 5) : Particles
    {
        public qHUD H = hud;
        public MiniRenderer R = renderer;
        public string s = text;

        /// <summary>Seconds shown so far, and seconds to show.</summary>
        public float lifeTime, lifeSpan = lifeSpan;

        /// <summary>The top-left corner of its 16 x 16 icon in the sheet.</summary>
        public Vector2 icon = icon;

        public override float Draw(int index, float y)
        {
            lifeTime += Clock.Delta;
            float f = lifeTime / lifeSpan;
            float width = R.fput(s, 0, -64, 0, LineSpacing) + 16;
            float x = R.width - SideBand - width + MathF.Max(width * (1 - 8 * f), 0);
            float top = MathF.Max(y, 0) + MathF.Min(80 - 96 * f, 24);
            R.fput(s, x + 16, top, 0, LineSpacing);
            R.spr(icon.X, icon.Y, MathF.Truncate(x), MathF.Truncate(top - 4));
            H.DrawControl(R, PauseControl, "", x, top);
            return top - 10;
        }
    }

    /// <summary>A line of text that rises from just above the middle of the HUD.</summary>
    public sealed class TextParticles(qHUD hud, MiniRenderer renderer, string text, float lifeSpan = 2) : Particles
    {
        public qHUD H = hud;
        public MiniRenderer R = renderer;
        public float value;
        public string s = text;

        /// <summary>Only y is used: from 16 px above the middle, upward.</summary>
        public Vector2 pos = new(-80, -16);

        /// <summary>-1 moves it up.</summary>
        public float sign = -1;

        public float lifeTime, lifeSpan = lifeSpan;

        public override float Draw(int index, float y)
        {
            const float Rise = 10;
            lifeTime += Clock.Delta;
            pos.Y += sign * Clock.Delta * Rise;
            WriteCentred(R, s, R.width / 2, pos.Y + R.height / 2);
            return y;
        }
    }

    /// <summary>How long a notice stays, in seconds.</summary>
    const float NoticeSeconds = 10;

    [NotCopied]
    public readonly List<Particles> particles = [];

    [NotCopied]
    public readonly List<NotificationParticles> notificationParticles = [];

    /// <summary>A line that floats up over the middle of the HUD for some seconds.</summary>
    public void DisplayText(string text, float delay)
    {
        if (R is { } r) particles.Add(new TextParticles(this, r, text, delay));
    }

    /// <summary>A letter has come.</summary>
    public void NewMail(string s) => Notify(LocalizationDictionary.Translate(s), HudSprites.MailNotice);

    public void NewGoal(string s) =>
        Notify(string.Concat(LocalizationDictionary.Translate("goal"), " - ", LocalizationDictionary.Translate(s)), HudSprites.GoalNew);

    public void CompleteGoal(string s) =>
        Notify(string.Concat(LocalizationDictionary.Translate(s), " - ", LocalizationDictionary.Translate("complete")), HudSprites.GoalComplete);

    void Notify(string text, in SpriteRect icon)
    {
        if (R is not { } r) return;
        if (audioSource is not null && notificationSFX is not null) audioSource.PlayOneShot(notificationSFX, 1);
        notificationParticles.Add(new NotificationParticles(this, r, text, new Vector2(icon.X, icon.Y), NoticeSeconds));
    }

    /// <summary>Newest first, one layer above the HUD's, gone when their time is up.</summary>
    void DrawFloatingTexts(MiniRenderer r)
    {
        int layer = r.lget();
        r.lset(layer + 1);
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            particles[i].Draw(i, 0);
            if (particles[i] is TextParticles { } text && text.lifeTime > text.lifeSpan) particles.RemoveAt(i);
        }

        r.lset(layer);
    }

    /// <summary>Each below the one before, once spent ones are gone.</summary>
    void DrawNotices(MiniRenderer r)
    {
        for (int i = notificationParticles.Count - 1; i >= 0; i--)
        {
            if (notificationParticles[i].lifeTime > notificationParticles[i].lifeSpan) notificationParticles.RemoveAt(i);
        }

        float y = 0;
        for (int i = 0; i < notificationParticles.Count; i++) y = notificationParticles[i].Draw(i, y);
    }
}
