using Brimdash.Phone;

namespace Brimdash.Game.Services;

/// <summary>Finds the studio's native plug-ins by their simple class names.</summary>
internal static class NativePlugins
{
    public const string Package = Handset.PluginPackage;

    public static NativeClass? Find(string simpleName) => Bridge.Find($"{Package}.{simpleName}");

    /// <exception cref="TypeLoadException">The phone has no such class.</exception>
    public static NativeClass Require(string simpleName) =>
        Find(simpleName) ?? throw new TypeLoadException($"The native class {Package}.{simpleName} is missing.");
}
