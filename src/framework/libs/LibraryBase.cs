/*
 * Runs start-up methods that other classes mark with LibraryInitializerAttribute, found by
 * reflection rather than by registration. InitializeLibsByTag takes the tag's methods from the
 * lookup, turns the usable ones into delegates and calls them in turn. Each gets the same
 * CountDown action, and the one that brings the shared counter to zero triggers the caller's
 * callback, so that may happen during the call or long after it.
 */
using System.Reflection;

namespace com.quorvelgames.libs;

/// <summary>Calls every initialiser of a tag, and reports when all of them have finished.</summary>
public static class LibraryBase
{
    /// <summary>Must call <paramref name="completed"/> exactly once, now or later.</summary>
    public delegate void InitializerFunction(Action completed);

    /// <summary>
    /// Instance methods are included so that a wrongly marked one is found and reported by
    /// AsInitializer instead of being ignored. DeclaredOnly keeps a base class's method from
    /// turning up again under its subclasses.
    /// </summary>
    private const BindingFlags AnyDeclared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Logger log = new("LibraryBase");

    /// <summary>
    /// Built once, when the class is first used. Asking for an unknown tag gives an empty sequence,
    /// not an exception.
    /// </summary>
    private static readonly ILookup<string, MethodInfo> Candidates = ProgramTypes.All
        .SelectMany(type => type.GetMethods(AnyDeclared))
        .Where(method => method.IsDefined(typeof(LibraryInitializerAttribute), inherit: false))
        .ToLookup(method => method.GetCustomAttribute<LibraryInitializerAttribute>()!.Tag);

    public static void InitializeLibsByTag(string tag, Action? callback)
    {
        log.Info($"Initializing Libs with Tag: {tag}");
        log.Debug("Searching methods by reflection...");
        var functions = Candidates[tag].Select(AsInitializer).OfType<InitializerFunction>().ToList();
        log.Debug($"Preparing initialization of {functions.Count} Libs...");
        // The full count is set before the first call because an initialiser may finish at once.
        // With three of them it goes 3, 2, 1, 0, so completion waits for the last even if all
        // finish synchronously.
        var initCallbackCounter = functions.Count;
        // With nothing to call, CountDown never runs, so completion has to be reported here.
        if (initCallbackCounter == 0)
        {
            Complete();
        }

        foreach (var function in functions)
        {
            log.Debug($"Calling {NameOf(function.Method)}");
            function(CountDown);
        }

        void CountDown()
        {
            if (--initCallbackCounter == 0)
            {
                Complete();
            }
        }

        void Complete()
        {
            log.Info($"Initializing Libs completed for Tag: {tag}");
            callback?.Invoke();
        }
    }

    private static InitializerFunction? AsInitializer(MethodInfo method)
    {
        if (!method.IsStatic)
        {
            log.Error($"InitializerFunction {NameOf(method)} is not static!");
            return null;
        }

        // A method with the wrong signature gives null here instead of throwing, so it is logged
        // and left out of the count, and the others still run.
        var function = Delegate.CreateDelegate(typeof(InitializerFunction), method, throwOnBindFailure: false);
        if (function is null)
        {
            log.Error($"InitializerFunction {NameOf(method)} is not compatible with expected Delegate!");
        }

        return (InitializerFunction?)function;
    }

    private static string NameOf(MethodInfo method) => $"{method.DeclaringType?.FullName}.{method.Name}";
}
