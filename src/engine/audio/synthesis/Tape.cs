namespace Cubefall.Engine.Synthesis;

/// <summary>Where the notes of a sound are added up. What runs past the end lengthens it, or in a loop wraps round.</summary>
internal sealed class Tape(int length, bool loops)
{
    // Music is among the largest things in memory. The rounding lies some 60 dB under whatever is playing.
    private Half[] samples = new Half[loops ? Math.Max(length, 1) : 0];

    public void Add(ReadOnlySpan<float> note, int start)
    {
        if (!loops && start + note.Length > samples.Length)
            Array.Resize(ref samples, start + note.Length);
        for (; !note.IsEmpty; start = 0)
        {
            var fitting = Math.Min(note.Length, samples.Length - start);
            for (var i = 0; i < fitting; i++)
                samples[start + i] = (Half)((float)samples[start + i] + note[i]);
            note = note[fitting..];
        }
    }

    public Half[] Finish(float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs((float)sample));
        // One such sample would silence everything that it is ever mixed with.
        if (!float.IsFinite(loudest))
            throw new FormatException("its settings give no usable wave");
        if (loudest > 0)
            foreach (ref var sample in samples.AsSpan())
                sample = (Half)((float)sample * peak / loudest);
        return samples;
    }
}
