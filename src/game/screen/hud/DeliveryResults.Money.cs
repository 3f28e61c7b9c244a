using quenlowDrive.Screen;

public sealed partial class DeliveryResults
{
    /// <summary>One coin, falling into a pile or flying to a target on the HUD.</summary>
    public sealed class Money
    {
        /// <summary>Pixels a second squared: the fall into a pile, and the pull towards a target.</summary>
        const float Gravity = 150, Pull = 400;

        /// <summary>A flying coin this near its target has arrived.</summary>
        const float ArriveWithin = 32;

        /// <summary>A coin that has flown this long arrives wherever it is, so that none keeps the payment waiting.</summary>
        const float LongestFlight = 3;

        public Rect r;
        public Rect spr;
        public float value;

        /// <summary>Index into the coin sheet; -1 for the empty marker of a price of nothing.</summary>
        public int type;

        public Vector2 velocity = new(0, 4);
        public DeliveryResults D;
        public bool bounced, playedSound;

        /// <summary>The HUD point it flies to; the origin means it falls instead.</summary>
        public Vector2 target;

        /// <summary>+1 earned, -1 paid, 0 marker.</summary>
        public int direction;

        float flight;

        public Money(DeliveryResults owner, int type, float x, float y, int direction)
        {
            D = owner;
            this.type = type;
            this.direction = direction;
            var sprite = type >= 0 && type < HudSprites.Coins.Length ? HudSprites.Coins[type] : HudSprites.CoinMarker;
            value = type >= 0 && type < CoinValues.Length ? CoinValues[type] : 0;
            spr = new Rect(sprite.X, sprite.Y, sprite.Width, sprite.Height);
            r = new Rect(x + Rng.Shared.Range(0, 3), y, sprite.Width, sprite.Height);
        }

        bool HasTarget => target.LengthSquared() >= 1e-10f;

        /// <summary>Starts it off away from the target, so that it swings round towards it.</summary>
        public void SetTarget(float x, float y)
        {
            target = new Vector2(x, y);
            var to = target - new Vector2(r.X, r.Y);
            float length = to.Length();
            var unit = length > 0.00001f ? to / length : Vector2.Zero;
            velocity = -unit * Rng.Shared.Range(40, 80);
        }

        /// <summary>Moves and draws it for this frame; gives where the next coin of a pile sits.</summary>
        public float Draw(float ground)
        {
            float dt = Clock.Delta;
            float x = r.X, y = r.Y;
            if (!HasTarget)
            {
                velocity.Y += Gravity * dt;
                y += velocity.Y * dt;
                if (y + r.Height > ground && !bounced)
                {
                    y = ground - r.Height;
                    velocity.Y = -0.2f * MathF.Abs(velocity.Y);
                    if (type >= 0 && !playedSound)
                    {
                        playedSound = true;
                        D.Play(D.coinSounds, type);
                    }
                    else if (type < 0)
                    {
                        bounced = true;
                        velocity.X = Rng.Shared.Range(-10, 10);
                    }
                }
            }
            else
            {
                var position = new Vector2(x, y);
                var to = target - position;
                float e = to.Length();
                velocity += (e > 0.00001f ? to / e : Vector2.Zero) * Pull * dt;
                position += velocity * dt;
                (x, y) = (position.X, position.Y);
                flight += dt;
                if (e < ArriveWithin || flight > LongestFlight)
                {
                    D.moneys.Remove(this);
                    if (type >= 0) D.Play(D.coinSounds, type, 0.5f);
                }
            }

            r = r with { X = x, Y = y };
            D.R?.spr(spr.X, spr.Y, MathF.Round(x, MidpointRounding.ToEven), MathF.Round(y, MidpointRounding.ToEven), spr.Width, spr.Height);
            return ground - 4;
        }
    }

    /// <summary>Dollars of each coin type, and the order in which a sum is broken into them: largest first.</summary>
    static readonly float[] CoinValues = [0.05f, 0.10f, 0.25f, 1, 2, 5];

    static readonly int[] Denominations = [5, 4, 3, 2, 1, 0];

    static readonly int[] CoinCents = [5, 10, 25, 100, 200, 500];
}
