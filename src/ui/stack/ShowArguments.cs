/*
 * Finds a screen's OnUIShowArgs by reflection, so each screen can declare typed parameters. Check
 * tests the arguments against the component types on a template's root, before any instance is
 * needed, and Deliver makes the call on a live screen. Both look the method up through MethodOf
 * and its shared cache, and a screen without such a method passes Check and is skipped by Deliver.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace KUI;

/// <summary>Binds the arguments of a show call to a screen's own <c>OnUIShowArgs</c>.</summary>
internal static class ShowArguments
{
    private const string MethodName = "OnUIShowArgs";
    /// <summary>
    /// DeclaredOnly limits each lookup to one class, so the most derived declaration wins. Two
    /// overloads in the same class make GetMethod throw.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null result is stored too, so a type without the method is searched only once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, MethodInfo?> methods = [];

    /// <exception cref="ArgumentException">A screen on the template's root takes other arguments.</exception>
    public static void Check(Template template, object?[] args)
    {
        foreach (var screen in template.RootComponents.Where(typeof(IUIStackBehaviour).IsAssignableFrom))
        {
            var wanted = MethodOf(screen)
                ?.GetParameters()
                .Select(parameter => parameter.ParameterType)
                .ToList();
            // The counts are compared first because Zip stops at the shorter list and would let
            // missing or extra arguments through.
            if (
                wanted is not null
                && (wanted.Count != args.Length || !wanted.Zip(args, Fits).All(fits => fits))
            )
                throw new ArgumentException(
                    $"The screen \"{template.Name}\" cannot be shown: {screen.Name}.{MethodName} takes "
                        + $"({Listed(wanted)}) but was given ({Listed(args.Select(arg => arg?.GetType()))})."
                );
        }
    }

    /// <summary>
    /// DoNotWrapExceptions lets a screen's own exception reach the caller instead of a
    /// TargetInvocationException.
    /// </summary>
    public static void Deliver(IUIStackBehaviour screen, object?[] args) =>
        MethodOf(screen.GetType())?.Invoke(screen, BindingFlags.DoNotWrapExceptions, null, args, null);

    // Class by class, because a base class's private method is invisible from a derived one.
    private static MethodInfo? MethodOf(Type? screen) =>
        screen is null
            ? null
            : methods.GetOrAdd(
                screen,
                static type => type.GetMethod(MethodName, Own) ?? MethodOf(type.BaseType)
            );

    /// <summary>
    /// Null fits a reference type or a nullable value type. Numbers are not widened: an int does
    /// not fit a long parameter.
    /// </summary>
    private static bool Fits(Type parameter, object? argument) =>
        argument is null
            ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) is not null
            : parameter.IsInstanceOfType(argument);

    private static string Listed(IEnumerable<Type?> types) =>
        string.Join(", ", types.Select(type => type?.Name ?? "null"));
}
