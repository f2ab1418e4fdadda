/*
 * Packs layer numbers into the bit mask that sphere queries test: layers 0 and 3 give 9.
 */
namespace Orvanel.Engine.Physics;

public static class LayerMask
{
    public const int Everything = ~0;

    /// <summary>The mask that holds exactly the given layers.</summary>
    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            // The cast makes negatives huge, so one test rejects both ends; unchecked, 1 << 32
            // would wrap to layer 0.
            if ((uint)layer > 31)
                throw new ArgumentOutOfRangeException(nameof(layers), $"Layer {layer} is outside 0 to 31.");
            mask |= 1 << layer;
        }
        return mask;
    }
}
