using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Tidewake.Formats;
using Tidewake.Server.Tests;
using Json = System.Text.Json.JsonSerializer;

namespace Tidewake.Journeys;

// Ending the process for real. The journey's method then runs again from its top in a new one, on the same data folder.
public sealed partial class Player
{
    private const string CalendarKey = "calendar";
    private const string DeviceKey = "device";
    private const string SecondDevice = "second-device";

    private readonly string folder;

    /// <summary>1 at first, and one more after each <see cref="Restart"/> or <see cref="Kill"/>.</summary>
    public int LaunchNumber { get; }

    public bool IsFirstLaunch => LaunchNumber == 1;

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>Where the game keeps its account, settings and downloads: the data folder until the game moves to another device.</summary>
    public string DeviceFolder =>
        File.Exists(MemoryFile(DeviceKey)) ? Path.Combine(folder, Recall<string>(DeviceKey)) : DataFolder;

    /// <summary>The data folder that <see cref="MoveToAnotherDevice"/> goes on in.</summary>
    public string SecondDeviceFolder => Path.Combine(folder, SecondDevice);

    /// <summary>What a launch of a journey marked <see cref="JourneyAttribute.Traced"/> was seen to do, call by call.</summary>
    public IEnumerable<SystemCallTrace.Call> TraceOf(int launch) =>
        SystemCallTrace.Read(File.ReadLines(Launch.TraceOf(folder, launch)));

    /// <summary>Ends the game, and goes on in another device's data folder of its own, with the same server.</summary>
    [DoesNotReturn]
    public void MoveToAnotherDevice()
    {
        Remember(DeviceKey, SecondDevice);
        Restart();
    }

    /// <summary>Ends the game, and goes on in the first device's data folder, which has kept what it held.</summary>
    [DoesNotReturn]
    public void MoveBackToFirstDevice()
    {
        Remember(DeviceKey, Path.GetFileName(DataFolder));
        Restart();
    }

    /// <summary>Closes the game as its window's close button does.</summary>
    [DoesNotReturn]
    public void Restart()
    {
        Trail.Step("restart");
        Finish();
        StopGame();
        Die();
    }

    /// <summary>Ends the game between two frames with no chance to save, as a crash or a power cut does.</summary>
    [DoesNotReturn]
    public void Kill()
    {
        Trail.Step("kill");
        Die();
    }

    /// <summary>Keeps a value, as JSON, for the later launches of this journey.</summary>
    public void Remember<T>(string key, T value) => AtomicFile.Write(MemoryFile(key), Json.SerializeToUtf8Bytes(value));

    public T Recall<T>(string key) => Json.Deserialize<T>(File.ReadAllBytes(MemoryFile(key)))!;

    private string MemoryFile(string key) => Path.Combine(folder, $"{key}.json");

    [DoesNotReturn]
    private void Die()
    {
        Remember(CalendarKey, Calendar.GetUtcNow());
        Launch.LeaveOutcome(folder, LaunchOutcome.Relaunch);
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
        throw new UnreachableException();
    }
}
