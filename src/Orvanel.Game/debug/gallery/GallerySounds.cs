using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.sounds;

namespace Orvanel.Game.debug.gallery;

/// <summary>Gives every button of the page the game's click, so the sound path is heard as well as seen.</summary>
internal static class GallerySounds
{
    public static void Wire(SceneObject root)
    {
        var resources = Application.Resources;
        if (!resources.Contains(GameSounds.PathOf("Click")))
            GameSounds.RegisterAll(resources);
        var source = root.AddComponent<AudioSource>();
        var click = resources.Load<AudioClip>(GameSounds.PathOf("Click"));
        var buttons = new List<Button>();
        root.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (var button in buttons)
            button.onClick.AddListener(() => source.PlayOneShot(click!, 0.6f));
    }
}
