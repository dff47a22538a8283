namespace Quenmar.Workbench;

/// <summary>A temporary folder that is deleted with all in it.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quenmar-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
