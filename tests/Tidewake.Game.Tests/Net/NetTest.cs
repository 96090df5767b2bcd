/*
 * Gives each test a freshly reset game whose HTTP traffic ends in a scripted handler. The
 * constructor resets the loop and storage, points the connection at that handler, loads the dialog
 * scene and runs two frames. Tests then advance time through Frames, Until or Finish, while
 * exceptions reaching the log are collected on the side. Dispose clears the static state and then
 * fails the test if any were collected.
 */
using System.Text.RegularExpressions;
using Tidewake.Formats;

namespace Tidewake.Game.Tests.Net;

/// <summary>An empty device with the game's real dialogs, connected to a scripted network.</summary>
public abstract class NetTest : IDisposable
{
    private readonly List<Exception> exceptions = [];

    protected NetTest()
    {
        GameLoop.Reset();
        DeviceStorage.Close();
        TidewakeGame.Register();
        GameConnection.Use(new ConnectionFile { Address = ScriptedNetwork.Api, Keys = SharedKeys.Generate() });
        Http.Use(Network);
        Log.Written += Record;
        Scenes.Load(BaseConstants.Scene_Base_Dialog, SceneLoadMode.Additive);
        WorldManager.GetInstance.OnStartWorldLoading += () => SceneChanges++;
        Frames(2);
    }

    protected ScriptedNetwork Network { get; } = new();
    protected int SceneChanges { get; private set; }
    protected static DialogManager Dialogs => DialogManager.GetInstance;
    protected static int IconLocks => Dialogs.LoadingIconController.LockCount;

    /// <summary>The code in the error dialog, or null when that is not open.</summary>
    protected static int? ShownError =>
        Dialogs.OKController is { IsOpen: true, IsClosing: false } dialog
            ? int.Parse(Regex.Match(dialog.Content.Content, @" \n\(e(-?\d+)\)$").Groups[1].Value)
            : null;

    public void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Record;
        AssetBundleManager.Reset();
        AssetLoader.ClearCache();
        GameConfig.ClearData();
        GameCrypto.ClearRequestKey();
        DeviceStorage.Close();
        // Checked last, so that a failure here cannot skip the cleanup and leak static state into
        // the next test.
        Assert.Empty(exceptions);
    }

    protected static T New<T>()
        where T : Component, new() => SceneObject.Spawn(typeof(T).Name).Add<T>();

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Pending exchanges and decoding are waited for before the step, so their results are
            // there for that frame and frame counts don't depend on thread timing.
            Http.WaitForExchanges();
            DecodingAhead.WaitForWork(TimeSpan.FromSeconds(60));
            GameLoop.Step();
        }
    }

    protected static void Until(Func<bool> holds)
    {
        // A condition that already holds costs no frame; one that never does fails after 100.
        for (var frame = 0; !holds(); frame++)
        {
            Assert.True(frame < 100, "The wait did not end.");
            Frames(1);
        }
    }

    protected static void Finish(TaskHandle? task) => Until(() => task!.IsDone);

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            exceptions.Add(exception);
    }
}
