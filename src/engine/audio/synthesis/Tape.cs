namespace Cubefall.Engine.Synthesis;

/// <summary>Where the notes of a sound are added up. What runs past the end lengthens it, or in a loop wraps round.</summary>
internal sealed class Tape(int length, bool loops)
{
    private float[] samples = new float[loops ? Math.Max(length, 1) : 0];

    public static void Mix(ReadOnlySpan<float> from, Span<float> into, float gain = 1)
    {
        for (var i = 0; i < from.Length; i++)
            into[i] += from[i] * gain;
    }

    public void Add(ReadOnlySpan<float> note, int start)
    {
        if (!loops && start + note.Length > samples.Length)
            Array.Resize(ref samples, start + note.Length);
        for (; !note.IsEmpty; start = 0)
        {
            var fitting = Math.Min(note.Length, samples.Length - start);
            Mix(note[..fitting], samples.AsSpan(start));
            note = note[fitting..];
        }
    }

    public float[] Finish(float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        // One such sample would silence everything that it is ever mixed with.
        if (!float.IsFinite(loudest))
            throw new FormatException("its settings give no usable wave");
        if (loudest > 0)
            foreach (ref var sample in samples.AsSpan())
                sample *= peak / loudest;
        return samples;
    }
}
