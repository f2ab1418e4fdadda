using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.shell;

/// <summary>The back key (Escape): closes the panel or popup opened last that is still open, one per press.</summary>
public sealed class BackBtnManager : Component
{
    /// <summary>Runs in place of the default close when the entry's press comes.</summary>
    public delegate void CallbackDelegate();

    /// <summary>One registration: the panel's object and what closes it, if anything special.</summary>
    public sealed record PanelNode(SceneObject panel, CallbackDelegate? callbackDelegate);

    public static BackBtnManager? instance;

    public Stack<PanelNode> panelStatck = new();

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public void AddPanel(SceneObject panel) => panelStatck.Push(new PanelNode(panel, null));

    public void AddPanel(SceneObject panel, CallbackDelegate callback) => panelStatck.Push(new PanelNode(panel, callback));

    protected override void Update()
    {
        if (GameLoop.Require().Input.BackPressed)
            Back();
    }

    /// <summary>What one press of the back key does.</summary>
    /// <remarks>
    /// An entry counts as open only while its object shows in the hierarchy: a popup left switched on under a
    /// parent that was hidden is closed already, and a press must not spend itself on it.
    /// </remarks>
    public void Back()
    {
        Prune();
        if (!panelStatck.TryPop(out var top))
            return;
        if (top.callbackDelegate is not null)
            top.callbackDelegate();
        else if (top.panel.GetComponent<PanelBase>() is { } panel)
            panel.Close();
        else
            top.panel.SetActive(false);
    }

    private void Prune()
    {
        if (panelStatck.All(node => node.panel.IsAlive() && node.panel.ActiveInHierarchy))
            return;
        var open = panelStatck.Where(node => node.panel.IsAlive() && node.panel.ActiveInHierarchy).Reverse().ToList();
        panelStatck = new Stack<PanelNode>(open);
    }
}
