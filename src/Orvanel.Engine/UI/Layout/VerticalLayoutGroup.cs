namespace Orvanel.Engine.UI.Layout;

/// <summary>Children stacked top to bottom: lists, menus and scroll content.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    private protected override int MainAxis => 1;
}
