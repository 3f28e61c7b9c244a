using System.Diagnostics;
using System.Text;

namespace quenlowDrive.Desktop.Platform;

/// <summary>
/// The services of a computer with no game store: achievements are kept in a file of their own, there is no review
/// prompt, the haptic tick is a light pulse of the pad in use, and links open in the system's browser.
/// </summary>
public sealed class DesktopServices(IFiles data) : IServices
{
    const string AchievementsFile = "achievements.txt";

    /// <summary>The haptic tick: a quarter of the motors' strength, for 40 ms.</summary>
    const float TickStrength = 0.25f, TickSeconds = 0.04f;

    readonly HashSet<string> unlocked = Load(data);

    public void UnlockAchievement(string id)
    {
        if (!unlocked.Add(id)) return;
        Log.Info($"Achievement unlocked: {id}");
        if (!data.Write(AchievementsFile, Encoding.UTF8.GetBytes(string.Join('\n', unlocked)))) Log.Error("The achievements could not be written.");
    }

    public bool IsAchievementUnlocked(string id) => unlocked.Contains(id);

    public void RequestReview() { }

    /// <summary>A light, short pulse of the pad that was used last; a keyboard or mouse player feels nothing.</summary>
    public void Buzz()
    {
        if (Controls.Player(0).GetLastActiveController() is Gamepad pad) pad.Pulse(TickStrength, TickSeconds);
    }

    /// <summary>Passes the address as one argument, never through a shell.</summary>
    public bool OpenLink(string address)
    {
        if (!Links.IsWebAddress(address)) return false;
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(address);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception fault) when (fault is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No browser could open {address}: {fault.Message}");
            return false;
        }
    }

    static HashSet<string> Load(IFiles data) =>
        data.Read(AchievementsFile, out var bytes) == FileRead.Read
            ? [.. Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)]
            : [];
}
