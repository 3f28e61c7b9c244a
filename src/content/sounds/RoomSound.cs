namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The shops' rooms: one reverb for all of them, on the "Room" group, its lines only as long as its delay. A reverb
/// on each room's sources would hold a second of line for each of its six, over a megabyte a room.
/// </summary>
public static class RoomSound
{
    /// <summary>In Hz: the brightest air is taken off in a room of wood and plaster.</summary>
    const float Air = 7000;

    static SEF_reverb? shared;

    /// <summary>The reverb every room shares; the mixer outlives scenes, and so does it.</summary>
    public static SEF_reverb Reverb => shared ??= Make();

    /// <summary>Sets up the rooms' group with its reverb once, and the part that keeps it with the player indoors.</summary>
    public static qRoomAcoustics Add(SceneObject parent, SceneObject? playerInside, AudioSource? own)
    {
        GameMixer.Layout.SetUp();
        var room = Mixer.Group("Room");
        if (!Holds(room, Reverb))
        {
            room.Add(Reverb);
            room.AddLowPass(Air);
        }

        return parent.AddChild("Rooms").Add(new qRoomAcoustics { room = room, sfx = Mixer.Group("SFX"), own = own, playerInside = playerInside });
    }

    static SEF_reverb Make()
    {
        var reverb = new SEF_reverb();
        SoundFilters.RoomReverb(reverb);
        reverb.Recompute();
        int length = Math.Max(reverb.delaySamples, 1);
        (reverb.delayBufferLeft, reverb.delayBufferRight) = (new float[length], new float[length]);
        (reverb.delayBufferLeft2, reverb.delayBufferRight2) = (new float[length], new float[length]);
        (reverb.delayBufferLeft3, reverb.delayBufferRight3) = (new float[length], new float[length]);
        return reverb;
    }

    static bool Holds(MixerGroup group, IAudioFilter filter)
    {
        foreach (var each in group.Filters)
        {
            if (ReferenceEquals(each, filter)) return true;
        }

        return false;
    }
}
