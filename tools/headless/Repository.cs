/*
 * Locates the checkout once, by climbing from the folder the program runs in, and resolves content
 * paths against it.
 */
namespace RagamKata.Headless;

/// <summary>The checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PackedContent => Path.Combine(Root, "content/packed");

    /// <summary>
    /// Past the topmost folder Parent is null, which ends the recursion with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This program must run from within its checkout.")
        : File.Exists(Path.Combine(folder.FullName, "RagamKata.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
