/*
 * Puts a new GUID in each path, so that tests running at the same time do not share files.
 */
namespace Orvane.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder(string name = "data")
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "orvane-" + Guid.NewGuid().ToString("N"), name);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // The GUID folder is the parent of Path, so that is what has to go. An IOException is
        // swallowed so that it does not fail a test.
        try { Directory.Delete(System.IO.Path.GetDirectoryName(Path)!, recursive: true); }
        catch (IOException) { }
    }
}
