/*
 * Calls what an entry stands for. The first Execute resolves a named method by reflection on the
 * target and keeps the result: a ready delegate if it takes no parameters, otherwise the method
 * with Parameter objects whose values are read at each call. A failed lookup or an argument of the
 * wrong type is logged, and does not stop the caller.
 */
using System.Reflection;

namespace RIdezuv.UI;

public sealed partial class EventDelegate
{
    /// <returns>Whether there was anything to call.</returns>
    public bool Execute()
    {
        Resolve();
        if (!mRawDelegate && target is null)
            return false;
        if (mCachedCallback is not null)
            mCachedCallback();
        else if (mMethod is not null)
            CallWithArguments(mMethod, mParameters!);
        else
            return false;
        return true;
    }

    private static MethodInfo? FindMethod(Type? type, string name)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Each base type is asked in turn, because GetMethod on a derived type does not return a
        // base class's private methods.
        for (; type is not null; type = type.BaseType)
        {
            try
            {
                if (type.GetMethod(name, anyInstance) is { } method)
                    return method;
            }
            catch (AmbiguousMatchException)
            {
                // A base class may have only one of that name.
            }
        }
        return null;
    }

    /// <summary>Tried once, so that a missing method is reported once.</summary>
    private void Resolve()
    {
        if (mCached)
            return;
        mCached = true;
        if (!NamesMethod)
            return;

        var type = mTarget!.GetType();
        if (FindMethod(type, mMethodName!) is not { } method)
            Log.Error($"Could not find method '{mMethodName}' on {type}");
        else if (method.ReturnType != typeof(void))
            Log.Error($"{type}.{mMethodName} must have a 'void' return type.");
        else
            Bind(method);
    }

    private void Bind(MethodInfo method)
    {
        mMethod = method;
        var expected = method.GetParameters();
        if (expected.Length == 0)
        {
            (mCachedCallback, mParameters) = (method.CreateDelegate<Callback>(mTarget), null);
            return;
        }

        // Parameters set beforehand survive if their number fits. Two stay for a method that takes
        // two; for one that takes three they are replaced by three new ones.
        if (mParameters?.Length != expected.Length)
            mParameters = Array.ConvertAll(expected, _ => new Parameter());
        foreach (var (parameter, declared) in mParameters.Zip(expected))
            parameter.expectedType = declared.ParameterType;
    }

    private void CallWithArguments(MethodInfo method, Parameter[] bound)
    {
        try
        {
            // An exception thrown inside the called method comes out as TargetInvocationException,
            // which the catch below does not take, so it reaches the caller.
            method.Invoke(mTarget, Array.ConvertAll(bound, parameter => parameter.value));
        }
        catch (ArgumentException failure)
        {
            // Only the first parameter is listed with its name: (int score, string name) gives
            // "Int32 score, System.String".
            var expected = method
                .GetParameters()
                .Select((declared, i) => i == 0 ? $"{declared}" : $"{declared.ParameterType}");
            Log.Error(
                $"Error calling {mTarget!.GetType()}.{method.Name}: {failure.Message}\n"
                    + $"  Expected: {string.Join(", ", expected)}\n"
                    + $"  Received: {string.Join(", ", bound.Select(parameter => parameter.type))}\n"
            );
        }
    }
}
