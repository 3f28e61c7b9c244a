using quenlowDrive.Screen;

public sealed partial class DesktopDotExe
{
    public partial class File
    {
        /// <summary>The side of the square that the cursor can hover or click, in pixels.</summary>
        const float HitSize = 46;

        /// <summary>How often the shake settles, in seconds, and below what length it stops.</summary>
        const float ShakeEvery = 0.1f, ShakeStill = 0.1f;

        /// <summary>How far a hovered file rises, in pixels.</summary>
        const float Lift = 2;

        const float LabelWidth = 128, LabelLineSpacing = 12;

        // The label is made again only when the name's translation or the type changes, not in every frame.
        string? label;
        string? labelName;
        FileType labelType;

        /// <summary>Draws the icon, its label and its marks; returns whether the cursor is over it. Both hover tests are pad zones.</summary>
        public bool Draw()
        {
            float delta = Clock.RealDelta;
            dclickTimer = M.drag ? MathF.Max(dclickTimer - delta, 0) : 1;
            Settle(delta);

            int tile = M.TILE_WIDTH;
            var p = shake + position * tile + new Vector2(8);
            bool hovered = M.MouseOver(MathF.Floor(p.X) + 2, MathF.Floor(p.Y) + 2, HitSize, HitSize);
            int shown = icon;
            if (hovered)
            {
                shown = iconHover;
                p.Y -= Lift;
            }
            else if (M.mouseButtonDown)
            {
                selected = false;
            }

            var centre = p + new Vector2(tile / 2);
            if (selected) R.spr(ComputerSprites.Selection, centre.X - 16, centre.Y - 16);
            R.spr(ComputerSprites.FileIcons[shown], centre.X - 8, centre.Y - 8);
            DrawLabel(centre.X, p.Y + 36);
            if (notification) R.spr(ComputerSprites.Notification, p.X + 28, p.Y + 12);

            float lastX = (R.width - 16) / tile - 1, lastY = (R.height - 16) / tile - 1;
            position = new Vector2(Math.Clamp(position.X, 0, lastX), Math.Clamp(position.Y, 0, lastY));
            return M.MouseOver(MathF.Floor(p.X) + 2, MathF.Floor(p.Y) + 2, HitSize, HitSize);
        }

        /// <summary>Files closer than a cell push apart; two on the same spot first jump apart at random.</summary>
        public void DoCollision(List<File> files)
        {
            float push = 4 * Clock.RealDelta;
            foreach (var other in files)
            {
                if (other == this || !other.visible) continue;
                var between = other.position - position;
                float distance = between.Length();
                if (distance < 0.05f) other.position += Rng.Shared.InCircle() * 0.2f;
                if (distance >= 1) continue;
                position -= between * push;
                other.position += between * push;
            }
        }

        void Settle(float delta)
        {
            if (shakeTimer <= 0)
            {
                shakeTimer = ShakeEvery;
                float length = shake.Length();
                float angle = Rng.Shared.Range(0, MathF.Tau);
                shake = length < ShakeStill ? Vector2.Zero : new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (length / 2);
            }

            shakeTimer -= delta;
        }

        void DrawLabel(float x, float y)
        {
            string translated = LocalizationDictionary.Translate(name);
            if (!ReferenceEquals(translated, labelName) || labelType != type || label is null)
            {
                (labelName, labelType) = (translated, type);
                label = type == FileType.folder ? translated : string.Concat(translated, "\n.", type.ToString());
            }

            var options = R.fontOptions;
            options.alignment = qFancyText.FontOptions.Alignment.center;
            R.fput(label, x, y, LabelWidth, LabelLineSpacing);
            options.alignment = qFancyText.FontOptions.Alignment.left;
        }
    }
}
