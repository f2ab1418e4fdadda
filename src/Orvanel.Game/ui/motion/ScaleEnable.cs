using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.ui.motion;

/// <summary>Pops its object every two seconds while it shows, to draw the eye to something waiting.</summary>
public sealed class ScaleEnable : Component
{
    public const float PopFrom = 0.9f;
    public const float PopSeconds = 0.2f;
    public const float RestSeconds = 2f;

    // Tasks end by themselves when the object hides, so showing it again starts one fresh loop.
    protected override void OnEnable() => StartTask(Pop());

    private IEnumerator<Wait> Pop()
    {
        while (true)
        {
            Tween.Kill(Transform);
            Transform.LocalScale = new Vector3(PopFrom);
            Transform.DoScale(1f, PopSeconds);
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
