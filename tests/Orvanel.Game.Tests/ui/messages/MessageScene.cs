using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>A headless scene holding only a canvas and the message layer built on it.</summary>
internal sealed class MessageScene : IDisposable
{
    public MessageScene()
    {
        Host = new HeadlessHost();
        Host.Loop.Scenes.Register("Messages", _ => { });
        Loaded = Host.Loop.Scenes.LoadScene("Messages");
        Canvas = Engine.UI.Canvas.Create(Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;
        Layer = UIMessage.Build(Canvas);
    }

    public HeadlessHost Host { get; }

    public Scene Loaded { get; }

    public RectTransform Canvas { get; }

    public UIMessage Layer { get; }

    /// <summary>Indexes of the toast items now showing, in pool order.</summary>
    public int[] ShowingToasts() =>
        Layer.ToastItems.Select((item, i) => (item, i)).Where(p => p.item.rootObj.ActiveInHierarchy).Select(p => p.i).ToArray();

    public void Dispose()
    {
        Time.timeScale = 1f;
        Host.Dispose();
    }
}
