using System.Reflection;
using System.Runtime.Loader;

namespace Brimdash.TestSupport;

/// <summary>
/// Runs a test body against its own copy of every Brimdash assembly, so that it meets the engine and all single
/// instances as a new process would. What the body captures is copied in, so results come out only
/// through files or through standard-library objects such as a list.
/// </summary>
public static class Sandbox
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts a headless engine, runs the body, quits, and fails if an exception went uncaught.</summary>
    public static void Run(Action<TestEngine> body) => Run(new TestSetup(), body);

    public static void Run(TestSetup setup, Action<TestEngine> body)
    {
        var context = new FreshContext();
        var method = context.Twin(body.Method);
        var target = body.Target is null ? null : context.Twin(body.Target);
        var enter = typeof(Sandbox).GetMethod(nameof(Enter), BindingFlags.Static | BindingFlags.NonPublic)!;
        context.Twin(enter).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [context.Twin(setup), method, target], null);
    }

    private static void Enter(TestSetup setup, MethodInfo body, object? target)
    {
        using var engine = new TestEngine(setup);
        body.CreateDelegate<Action<TestEngine>>(target)(engine);
        engine.Quit();
        if (engine.Uncaught is [var first, ..]) throw new InvalidOperationException("An exception went uncaught.", first);
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        public MethodInfo Twin(MethodInfo method) =>
            (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

        /// <summary>Copies a closure, or anything else of a Brimdash type, field by field.</summary>
        public object Twin(object original)
        {
            var type = original.GetType();
            if (!IsOurs(type.Assembly.GetName())) return original;
            var twinType = LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;
            var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twinType);
            foreach (var field in type.GetFields(AnyField))
            {
                // Closures cache their own lambdas in fields, which the twin fills again when it needs them.
                if (field.GetValue(original) is not { } value || field.Name.StartsWith("<>9", StringComparison.Ordinal)) continue;
                twinType.GetField(field.Name, AnyField)!.SetValue(twin, Twin(value));
            }

            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        // The studio's server is shared, so that a test can keep one running across several starts of the game.
        private static bool IsOurs(AssemblyName name) =>
            name.Name!.StartsWith("Brimdash.", StringComparison.Ordinal) && name.Name != "Brimdash.Studio";
    }
}
