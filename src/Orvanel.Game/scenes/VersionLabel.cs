using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;

namespace Orvanel.Game.scenes;

/// <summary>The small "Version.x.y.z" line at the foot of the boot screen; the boot sets its text as it starts.</summary>
public static class VersionLabel
{
    public const string Prefix = core.Intro.VersionPrefix;

    public static string TextFor(string version) => Prefix + version;

    public static TextRenderer Create(Scene scene)
    {
        var label = scene.CreateObject("VersionLabel");
        label.Transform.LocalPosition = new Vector3(960f, 1036f, 0f);
        var text = label.AddComponent<TextRenderer>();
        text.Text = TextFor(Application.version);
        text.FontSize = 26f;
        text.Color = Palette.Parchment.WithAlpha(0.62f);
        text.SortingOrder = IntroScene.TextLayer;
        return text;
    }
}
