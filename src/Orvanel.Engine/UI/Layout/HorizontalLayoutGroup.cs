namespace Orvanel.Engine.UI.Layout;

/// <summary>Children side by side, left to right: tab bars, rows of rewards.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    private protected override int MainAxis => 0;
}
