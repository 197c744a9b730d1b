/*
 * Climbs from the running tests' own folder until one holds Brimdash.slnx, keeps that path, and
 * throws once no parent is left.
 */
namespace Brimdash.TestSupport;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Find(DirectoryInfo? folder) => folder is null
        ? throw new DirectoryNotFoundException("The tests must run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Brimdash.slnx")) ? folder.FullName : Find(folder.Parent);
}
