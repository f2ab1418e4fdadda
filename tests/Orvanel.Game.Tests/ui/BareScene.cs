using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.Tests.ui;

/// <summary>A headless game with one empty scene loaded and preferences kept in memory only.</summary>
internal sealed class BareScene : IDisposable
{
    public BareScene()
    {
        Host = new HeadlessHost(new HostOptions
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "orvanel-bare-tests"),
            Seed = 1,
            PersistPreferences = false,
        });
        Host.Loop.Scenes.Register("Bare", _ => { });
        Host.Loop.Scenes.LoadScene("Bare");
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public Scene Scene => Host.Loop.Scenes.ActiveScene!;

    public void Dispose() => Host.Dispose();
}
