using quenlowDrive.Content.Templates;

using SoundCatalogue = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Devkit.Sounds;

/// <summary>
/// The real truck with its sounds, the radio and the winds on a flat stretch of road and ice, under the game's own
/// mixer and settings, heard from the truck's camera and pulled frame by frame as a device would pull it.
/// </summary>
internal static class DrivingMix
{
    const int Rate = 48000, Fps = 60, PerFrame = Rate / Fps;

    /// <summary>The line a driver hears spoken while the engine idles and the radio plays.</summary>
    const string Line = "Morning! The bakery wants its flour up at Larchwood before the pass closes.";

    /// <summary>A situation: what is set before the first frame, and what the player does each frame after.</summary>
    /// <param name="Start">How far along the stretch the truck stands, in metres: past 330 it is on the ice.</param>
    public sealed record Situation(string Name, float Seconds, Action<World> Setup, Action<World, float> Step, float Lead = 0, float Start = 0);

    /// <summary>What a situation may reach in its world.</summary>
    public sealed record World(qCarController Car, qRadioSystem Radio, qWeatherSystem Weather, AudioSource Voice);

    public static IEnumerable<Situation> All()
    {
        yield return new("mix idling", 6, _ => { }, (_, _) => { });
        yield return new("mix full-throttle", 14, _ => { }, (w, _) => w.Car.SetInput(new Vector2(0, 1)));
        yield return new("mix ice-slide", 9, _ => { }, (w, t) => w.Car.SetInput(t < 4 ? new Vector2(0, 1) : new Vector2(1, 0.6f)), Start: 360);
        yield return new("mix storm-cab", 6, Storm, (_, _) => { });
        yield return new("mix storm-outside", 6, w =>
        {
            Storm(w);
            w.Car.guyActive = true;
        }, (_, _) => { });
        yield return new("mix dialog", 9, w => TuneTo(w, 0), Speak);
        for (int i = 0; i < Stations.All.Count; i++)
        {
            int station = i;
            // Some way into the station's first track, past its opening bars.
            yield return new($"mix station-{Stations.All[i].Name.Replace(' ', '-').ToLowerInvariant()}", 8, w => TuneTo(w, station), (_, _) => { }, Lead: 40);
        }
    }

    /// <summary>
    /// Makes the clip of every source that is on, at once: a recording runs faster than the makers, and a clip let go
    /// to keep within the budget would be heard as silence.
    /// </summary>
    static void MakeHeardClips()
    {
        foreach (var source in Scene.All<AudioSource>())
        {
            if (source is { Enabled: true, Clip: { IsReady: false } clip }) clip.MakeNow();
        }
    }

    static void Storm(World world) => world.Weather.intensity = 1;

    static void TuneTo(World world, int station)
    {
        world.Radio.ToggleRadio();
        world.Radio.SetFrequency(station);
    }

    /// <summary>The dialog box's voice, one letter of the line every eighth of a second.</summary>
    static void Speak(World world, float t)
    {
        int letter = (int)(t * 8) - 8;
        if (letter < 0 || letter >= Line.Length || (int)((t - 1f / Fps) * 8) - 8 == letter) return;
        LetterToSpeech.ReadLetters(world.Voice, char.ToLowerInvariant(Line[letter]));
    }

    public static float[] Record(Situation situation)
    {
        bool pulled = Mixer.DevicePulls;
        Runtime.Start(new Stretch(situation.Start), seed: 1, repeatable: true);
        Mixer.DevicePulls = true;
        try
        {
            Runtime.Open(0);
            var world = new World(Scene.First<qCarController>(), Scene.First<qRadioSystem>(), Scene.First<qWeatherSystem>(), Scene.Named("Voice")!.Get<AudioSource>());

            // The truck settles on its springs before anything is heard, and the radio's stations run on meanwhile.
            for (int i = 0; i < (1 + situation.Lead) * Fps; i++) Runtime.Frame(1f / Fps);
            Mixer.Fill(new float[2 * Rate], Rate);
            situation.Setup(world);
            Runtime.Frame(1f / Fps);
            MakeHeardClips();
            world.Voice.Clip!.MakeNow();
            Mixer.Fill(new float[2 * PerFrame], Rate);
            int frames = (int)(situation.Seconds * Fps);
            var output = new float[2 * frames * PerFrame];
            for (int i = 0; i < frames; i++)
            {
                situation.Step(world, i / (float)Fps);
                Runtime.Frame(1f / Fps);
                Mixer.Fill(output.AsSpan(2 * i * PerFrame, 2 * PerFrame), Rate);
            }

            return output;
        }
        finally
        {
            Runtime.Stop();
            Mixer.DevicePulls = pulled;
        }
    }

    /// <summary>A long straight of road running onto a wide frozen pond, with the truck at the road's start.</summary>
    sealed class Stretch(float start) : ISceneCatalog
    {
        public bool Has(int number) => number == 0;

        public void Build(int number, SceneObject root)
        {
            SceneBasics.Add(root);
            Slab(root, "Road", "", new Vector3(0, -0.5f, 140), new Vector3(40, 1, 320)).Layer = Layers.Road;
            Slab(root, "Pond", Tags.Ice, new Vector3(0, -0.5f, 480), new Vector3(300, 1, 300));
            root.AddChild("Sky").Add(new qWeatherSystem());
            // Driven by the situation, not by a pad.
            var car = TruckTemplate.Build(player: -1);
            car.LocalPosition = new Vector3(0, TruckGeometry.RideHeight + 0.05f, start);
            root.AddChild(car);

            var masts = new (Station, SceneObject)[Stations.All.Count - 1];
            for (int i = 1; i < Stations.All.Count; i++) masts[i - 1] = (Stations.All[i], root.AddChild($"Mast {i}"));
            SceneSounds.Add(root, masts);
            root.AddChild("Voice").Add(new AudioSource { Clip = SoundCatalogue.Get("voice-normal") });
        }

        static SceneObject Slab(SceneObject root, string name, string tag, Vector3 at, Vector3 size)
        {
            var slab = root.AddChild(name, at);
            slab.Tag = tag;
            slab.Add(new BoxCollider { Size = size });
            return slab;
        }
    }
}
