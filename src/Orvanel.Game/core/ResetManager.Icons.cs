using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.art.icons;
using Orvanel.Game.ui;

namespace Orvanel.Game.core;

public sealed partial class ResetManager
{
    public string goldSprite = "Sprite/Gold";
    public string gemSprite = "Sprite/Diamond";
    public string rubySprite = "Sprite/Ruby";
    public string expSprite = "Sprite/Exp";
    public string arenaSprite = "Sprite/ArenaPoint";
    public string scrollSprite = "Sprite/Scroll";
    public string streelSprite = "Sprite/Steel";
    public string arenaScrollSprite = "Sprite/ArenaScroll";

    /// <summary>One reward icon: child 0 picture, child 1 amount label, child 2 caption label.</summary>
    public SceneObject? rewardSlot;

    /// <summary>Replaces the icons under <paramref name="root"/> with one per granted amount, then reveals them one by one.</summary>
    public void MakeCurrentRewardIcon(Transform root)
    {
        var children = root.SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            SceneObjects.Destroy(children[i]);
        if (rewardSlot is not { } template)
            return;
        (int Amount, string Sprite, string? Caption)[] parts =
        [
            (gold, goldSprite, null), (reward.Diamond, gemSprite, null), (reward.Gem, rubySprite, null),
            (exp, expSprite, "Exp"), (arenaPoint, arenaSprite, "Arena Point"),
            (reward.ArenaTicket, arenaScrollSprite, "Arena Scroll"), (reward.StatPoint, scrollSprite, ""), (reward.Stone, streelSprite, ""),
        ];
        foreach (var (amount, sprite, caption) in parts)
        {
            if (amount > 0)
                AddIcon(template, root, amount, sprite, caption);
        }
        StartTask(EnableIcons(root));
    }

    /// <summary>Reveals the icons under <paramref name="root"/> every half second, each with the popup sound and a punch.</summary>
    public IEnumerator<Wait> EnableIcons(Transform root)
    {
        yield return Wait.Seconds(0.5f);
        foreach (var wait in IconReveal.OneByOne(root, 0.5f, Vector3.One, 10, Ease.InOutCubic, AudioManager.OnPopupPanel))
            yield return wait;
    }

    private static void AddIcon(SceneObject template, Transform root, int amount, string sprite, string? caption)
    {
        var icon = SceneObjects.Instantiate(template, root.SceneObject);
        icon.SetActive(false);
        if (icon.Children.Count > 0 && icon.Children[0].GetComponent<Image>() is { } picture && Picture(sprite) is { } drawn)
            (picture.Sprite, picture.Color) = (drawn, Color.white);
        if (icon.Children.Count > 1 && icon.Children[1].GetComponent<Label>() is { } count)
            count.Text = NumberText.Amount((BigInteger)amount);
        if (caption is not null && icon.Children.Count > 2 && icon.Children[2].GetComponent<Label>() is { } label)
        {
            label.Text = caption;
            icon.Children[2].SetActive(true);
        }
        icon.Transform.LocalScale = Vector3.One;
    }

    // A currency's picture is drawn on first use, so one the status bar never showed is drawn here rather than missed.
    private static Sprite? Picture(string path)
    {
        if (Application.Resources.Contains(path))
            return Application.Resources.Load<Sprite>(path);
        return path.StartsWith(CurrencyIcons.Prefix, StringComparison.Ordinal) ? CurrencyIcons.Get(path[CurrencyIcons.Prefix.Length..]) : null;
    }
}
