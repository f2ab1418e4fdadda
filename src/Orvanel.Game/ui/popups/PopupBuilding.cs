using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.popups;

/// <summary>The popup of a town building; the town comes later, so only opening and closing act.</summary>
public sealed class PopupBuilding : Component
{
    public List<Label> labels = [];
    public List<Button> buttons = [];
    public List<AudioClip> sounds = [];

    /// <summary>The town and building last opened.</summary>
    public int townIdx;
    public int curSelectIdx;

    public void OpenPanel(int townIdx, int curSelectIdx)
    {
        (this.townIdx, this.curSelectIdx) = (townIdx, curSelectIdx);
        SceneObject.SetActive(true);
    }

    public void ClosePanel() => SceneObject.SetActive(false);

    public void InitInfo() { }

    public void GetRandomWeapon() { }

    public void GetRandomHero() { }

    public void UpdateInfo() { }
}
