/*
 * Gives a buff entry its icon in the holder's row and removes it again: AttachIcon clones a
 * template under buffIconRoot and keeps the icon on the entry, where DropIcon finds it.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.ui.buffs;

namespace Orvanel.Game.skills;

public sealed partial class BuffManager
{
    // An icon for a new entry in the holder's row: the given picture, else the card picture of the key.
    private void AttachIcon(Buff buff, string pictureKey, Sprite? picture, bool showCount)
    {
        // With no live row or no template the entry still runs, just with buffIcon left null.
        if (!buffIconRoot.IsAlive() || Resource<SceneObject>(IsHudRow ? BuffIcon.TemplatePath : BuffIcon.SmallTemplatePath) is not { } template)
            return;
        var made = SceneObjects.Instantiate(template, buffIconRoot!);
        made.Transform.LocalScale = Vector3.One;
        if (made.GetComponent<BuffIcon>() is not { } icon)
            return;
        picture ??= CardManager.instance.IsAlive() ? CardManager.instance!.GetImage(pictureKey) : null;
        icon.Show(buff.Name, picture);
        if (showCount)
            icon.ShowCount(buff.count);
        else
            icon.HideCount();
        buff.buffIcon = icon;
    }

    /// <summary>
    /// Compared by reference, so a row other than the HUD's own buffList gets the small template.
    /// </summary>
    private bool IsHudRow => PlayerInfoUpdater.instance.IsAlive() && ReferenceEquals(buffIconRoot, PlayerInfoUpdater.instance!.buffList);

    private static void DropIcon(Buff buff)
    {
        // Only a live icon is destroyed, but the reference is cleared either way.
        if (buff.buffIcon.IsAlive())
            SceneObjects.Destroy(buff.buffIcon!.SceneObject);
        buff.buffIcon = null;
    }

    /// <summary>
    /// A path that is not registered gives null and never reaches Load.
    /// </summary>
    private static T? Resource<T>(string path) where T : class =>
        Application.Resources.Contains(path) ? Application.Resources.Load<T>(path) : null;
}
