using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

// Parts of a model shown only while it swings: a weapon's trail shows during the states named for it and hides otherwise.
public partial class AnimationContol
{
    /// <summary>The animator states during which <see cref="offList"/> shows.</summary>
    public List<string> onSlashListName = [];

    /// <summary>Objects shown only while one of the <see cref="onSlashListName"/> states plays.</summary>
    public List<SceneObject> offList = [];

    private void ShowSlashParts()
    {
        if (offList.Count == 0)
            return;
        var state = anim?.CurrentStateName;
        var show = state is not null && onSlashListName.Contains(state);
        foreach (var part in offList)
        {
            if (part.IsAlive() && part.ActiveSelf != show)
                part.SetActive(show);
        }
    }
}
