namespace Cubefall.Engine;

/// <summary>How the engine calls components: a step that fails is logged, and the frame goes on.</summary>
public static class Steps
{
    public static void Call<TStep, TArgument>(
        TStep component,
        TArgument argument,
        Action<TStep, TArgument> step
    )
    {
        try
        {
            step(component, argument);
        }
        catch (Exception failure)
        {
            Log.Error($"{component}: {failure}");
        }
    }

    public static void Call<TStep>(TStep component, Action<TStep> step) =>
        Call(component, step, static (component, step) => step(component));
}
