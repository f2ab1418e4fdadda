namespace Orvanel.Engine.Audio.Synthesis;

/// <summary>The last stage of every sound: optional saturation, then scaling to the recipe's peak.</summary>
internal static class Mastering
{
    public static void Finish(Span<float> mix, float peak, float drive)
    {
        var loudest = 0f;
        foreach (var sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));
        if (loudest == 0f)
            return;
        if (drive > 0f)
        {
            // Dividing by tanh(drive) maps the loudest sample back to exactly 1, so the saturated mix keeps its peak.
            var shaped = peak / MathF.Tanh(drive);
            for (var i = 0; i < mix.Length; i++)
                mix[i] = Math.Clamp(MathF.Tanh(drive * mix[i] / loudest) * shaped, -1f, 1f);
            return;
        }
        var scale = peak / loudest;
        for (var i = 0; i < mix.Length; i++)
            mix[i] = Math.Clamp(mix[i] * scale, -1f, 1f);
    }
}
