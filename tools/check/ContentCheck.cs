/*
 * Loads the content in a play session without a player and gathers what the rules and the game
 * itself complain about. Run listens to the session's log, and RunAll goes through the stages: an
 * empty save, the content rules, the assets, the templates, the names in scripts, unused files and
 * at last the paths. Earlier stages load content that later ones examine, so their order is part
 * of the result. Rules report to the shared ValidateLogger.
 */
using System.Reflection;

namespace quorvel.tools;

/// <summary>
/// Finds faults in the content before anyone plays it; every error that is logged on the way is a finding. To add a rule,
/// implement <see cref="ISanityCheck"/> on the class or component that it concerns, or define an <see cref="IContentRule"/>.
/// </summary>
public static class ContentCheck
{
    private const string IdleScene = "check";

    private static ValidateLogger Findings => ValidateLogger.Instance;

    public static List<string> Run(PlayOptions options)
    {
        var findings = new List<string>();
        try
        {
            using var session = new PlaySession(options);
            session.Log.Announce("");
            session.Log.Book.Written += entry =>
            {
                if (entry.Channel == LogChannel.Error)
                {
                    findings.Add(entry.Text);
                }
            };
            RunAll(session);
        }
        catch (Exception exception) when (exception is StartupException or ContentException or PlayException)
        {
            // An exception of these kinds ends the check but keeps the findings so far; others go
            // on to the caller.
            findings.Add(exception.Message);
        }

        // The same fault can be met at several stages, but is listed once.
        return [.. findings.Distinct()];
    }

    private static void RunAll(PlaySession session)
    {
        OpenEmptySave(session);
        // Rules are found by their type, so a new one needs no registration, only a constructor
        // without parameters.
        foreach (var rule in ProgramTypes.ConcreteSubtypesOf(typeof(IContentRule)))
        {
            ((IContentRule)Activator.CreateInstance(rule)!).Check(Findings);
        }

        // Comes before CheckAssets, because building the towns loads the scripts that are to be
        // checked there.
        var towns = ScriptNames.BuildTowns();
        CheckAssets();
        var prototypes = BuildPrototypes();
        CheckTemplates(prototypes);
        ScriptNames.Check([.. towns, .. prototypes], Findings);
        // Has to follow the stages above: a file counts as used only if something has loaded it by
        // now. Earlier, files that the templates load would be reported.
        foreach (var name in Assets.Store.NamesIn(""))
        {
            Findings.Require(Assets.Store.IsLoaded(name), $"content/{name}.yaml: nothing refers to this file");
        }

        ValidatePaths(session);
    }

    private static void OpenEmptySave(PlaySession session)
    {
        // A scene that builds nothing, so that the database can be opened without starting a town.
        Scenes.Register(IdleScene, static _ => { });
        Scenes.Load(IdleScene);
        Lifecycle.Instance.StartRoutine(PreBootContext.Open(TransactionDBManager.Instance));
        session.WaitUntil(() => TransactionDBManager.Instance.IsReady, "the database");
    }

    private static void CheckAssets()
    {
        // Following a reference can read more content, which is then checked in its turn.
        var done = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Add is true only for objects not seen before, so each pass takes the new ones and marks
        // them. If a reference in the first pass loads one more object, the second pass holds just
        // that one, and an empty third ends the loop. Objects are compared by reference, so that
        // equal twins are both checked.
        while (Assets.Store.Authored.Where(done.Add).ToList() is [_, ..] fresh)
        {
            foreach (var authored in fresh)
            {
                // Reading Value is what follows the reference; the result itself is not needed.
                _ = (authored as IAssetRef)?.Value;
                (authored as ISanityCheck)?.DoSanityCheck(Findings);
            }
        }
    }

    /// <summary>
    /// The list of templates is complete before the first prototype is built, so content loaded by
    /// the building cannot disturb the enumeration.
    /// </summary>
    private static List<SceneObject> BuildPrototypes() =>
        Assets.Store.Loaded.Concat(DeclaredTemplates()).OfType<ITemplate<Component>>().ToList()
            .ConvertAll(template => template.Prototype.Object);

    private static void CheckTemplates(List<SceneObject> prototypes)
    {
        foreach (var prototype in prototypes)
        {
            foreach (var component in prototype.GetAllInChildren<ISanityCheck>(includeInactive: true))
            {
                component.DoSanityCheck(Findings);
            }
        }
    }

    private static IEnumerable<object?> DeclaredTemplates()
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Static members of open generic types cannot be read by reflection, so those types are
        // left out.
        var types = typeof(SceneCatalog).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters).ToList();
        var fields = types.SelectMany(type => type.GetFields(AnyStatic)).Where(field => IsTemplate(field.FieldType));
        var properties = types.SelectMany(type => type.GetProperties(AnyStatic))
            .Where(property => IsTemplate(property.PropertyType));
        // Lazy: the fields are read and the getters run only when BuildPrototypes makes its list.
        return fields.Select(field => field.GetValue(null)).Concat(properties.Select(property => property.GetValue(null)));

        static bool IsTemplate(Type type) => type.IsAssignableTo(typeof(ITemplate<Component>));
    }

    private static void ValidatePaths(PlaySession session)
    {
        Scenes.Load(ValidationScene.Name);
        session.WaitForScene(ValidationScene.Name);
        // Single demands exactly one context in the scene; its exception is not among those that
        // Run turns into findings.
        var validation = Scenes.FindAll<ValidationContext>().Single();
        session.WaitUntil(() => validation.IsDone, "the path validation");
    }
}
