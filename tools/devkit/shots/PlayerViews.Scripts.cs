using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Devkit.Shots;

/// <summary>The short scripts of the pad that bring the driver into each on-foot view.</summary>
internal static partial class PlayerViews
{
    /// <summary>Gets out with the pad, then walks off a few steps, or fetches the parcel and brings it to the open tailgate.</summary>
    sealed class OnFoot : Component
    {
        public Gamepad pad = null!;
        public bool carrying, carousel;
        public SceneObject? parcel;

        float time, wait;
        int stage;
        bool pressed;

        protected override void OnFrame()
        {
            time += Clock.Delta;
            if (pressed) pad.Release(PadButton.South);
            pressed = false;
            var guy = Engine.Scenes.Scene.First<qCharacterInteraction>();
            var truck = guy.car.MyTransform;
            var behind = truck.Position - truck.Forward * 2.9f;
            if (time < wait) return;
            switch (stage)
            {
                case 0 when time > 1:
                    // What a driver a few deliveries in might have about them, once the empty save has been read: a
                    // drink, the lighter, tape and two logs.
                    if (carousel) Engine.Scenes.Scene.First<qItemManager>().inventory = [0, 3, 15, 4, 4];
                    Press(1);
                    break;
                case 1 when !carrying: Next(Walk(guy, Beside(truck), 0.3f)); break;

                // A step toward the camera, to face it; then the inventory held open, one step along to the logs.
                case 2 when !carrying: Next(Walk(guy, Beside(truck) + Vector3.Forward * 0.8f, 0.3f) && carousel); break;
                case 3 when !carrying: pad.Press(PadButton.West); Next(time > 9); break;
                case 4 when !carrying: pad.SetAxis(PadAxis.LeftX, 0.9f); stage++; break;
                case 5 when !carrying: pad.SetAxis(PadAxis.LeftX, 0); break;
                case 1: if (Walk(guy, parcel!.Position, 0.8f)) Press(0.5f); break;
                case 2: Next(Walk(guy, behind + truck.Right * 1.5f, 0.3f)); break;
                case 3: Next(Walk(guy, behind, 0.2f)); break;
                case 4: if (Walk(guy, truck.Position, 2.7f)) Press(0.5f); break;
            }
        }

        static Vector3 Beside(SceneObject truck) => truck.Position + truck.Forward * 1.6f + truck.Right * 2.2f;

        void Next(bool done)
        {
            if (done) stage++;
        }

        /// <summary>Presses use for one frame, then waits before the next stage.</summary>
        void Press(float pause)
        {
            pad.Press(PadButton.South);
            pressed = true;
            stage++;
            wait = time + pause;
        }

        /// <summary>Walks toward a point; true once within reach of it.</summary>
        bool Walk(qCharacterInteraction guy, Vector3 point, float within)
        {
            var d = (point - guy.Position).Flat;
            bool there = d.Length() <= within;
            var stick = there ? Vector3.Zero : d.Normalized * Math.Clamp(d.Length(), 0.35f, 1);
            pad.SetAxis(PadAxis.LeftX, -stick.X);
            pad.SetAxis(PadAxis.LeftY, -stick.Z);
            return there;
        }
    }

    /// <summary>Drives off down the road and, a moment before the picture, jumps out at speed.</summary>
    sealed class Jumper : Component
    {
        /// <summary>Seconds into the warm-up at which the picture is near, and the speed to jump at.</summary>
        const float JumpAfter = 9.7f, Speed = 11;

        public Gamepad pad = null!;
        public qCarController car = null!;

        float time;
        bool jumped;

        protected override void OnFrame()
        {
            time += Clock.Delta;
            pad.Release(PadButton.South);
            if (jumped || time < 6.5f) return;
            pad.SetAxis(PadAxis.RightTrigger, car.rb.Velocity.Length() < Speed ? 1 : 0.3f);
            if (time < JumpAfter) return;
            pad.SetAxis(PadAxis.RightTrigger, 0);
            pad.Press(PadButton.South);
            jumped = true;
        }
    }
}
