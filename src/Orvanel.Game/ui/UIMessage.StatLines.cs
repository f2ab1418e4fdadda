using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    // The stat manager is built after the layer, so the player hero's changes are heard from the first frame on.
    private StatsMassegeManager? _stats;

    protected override void Start()
    {
        if (!StatsMassegeManager.instance.IsAlive())
            return;
        _stats = StatsMassegeManager.instance!;
        _stats.statChanged += ShowStatChange;
    }

    protected override void OnDestroy()
    {
        PlayerNotices.Current.StopListening(this);
        if (_stats is not null)
            _stats.statChanged -= ShowStatChange;
    }

    private void ShowStatChange(StatChange change)
    {
        var (value, difference) = Figures(change);
        DisplayStatMessageStack(Application.Localization.GetText(change.NameTerm), value, difference, change.Slot, change.Rising, _stats?.IconOf(change.Stat));
    }

    /// <summary>The markup a change shows: the new value, then the gain or the loss with its sign.</summary>
    public static string StatChangeText(StatChange change)
    {
        var (value, difference) = Figures(change);
        return StatLineText(value, difference, change.Rising);
    }

    private static (string Value, string Difference) Figures(StatChange change) =>
        (NumberText.Amount(change.New), NumberText.Signed(change.Difference));
}
