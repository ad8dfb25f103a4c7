/*
 * Selects the formula in WaveGenerator; an oscillator that names none gets Sine.
 */
namespace Cubefall.Engine.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
