using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kavelor.Tests;

public enum Unwritable
{
    ReadOnly,
    NotAFolder,
    DiskFull,

    /// <summary>A folder stands where the save is written before it replaces the old one.</summary>
    TemporaryIsAFolder,

    /// <summary>There, a link to a folder that is gone, as on a disk that is not mounted.</summary>
    TemporaryLeadsNowhere,

    /// <summary>The save's own folder is such a link.</summary>
    SaveFolderLeadsNowhere,

    /// <summary>The save's own folder is a link to itself.</summary>
    SaveFolderLoops,
}

/// <summary>
/// A data folder that refuses to be written, until <see cref="Mend"/>. Permissions do not stop root, so a read-only folder and a
/// full disk are small file systems of their own, which only root can mount.
/// </summary>
public sealed class UnwritableFolder : IDisposable
{
    /// <summary>Enough for the game's files, so that it is the filler that makes the disk full.</summary>
    private const string DISK_SIZE = "size=1m";

    private readonly string _parent = Directory.CreateTempSubdirectory("kavelor-unwritable").FullName;
    private readonly Unwritable _kind;

    public UnwritableFolder(Unwritable kind)
    {
        _kind = kind;
        Path = System.IO.Path.Combine(_parent, "Kavelor");
        switch (kind)
        {
            case Unwritable.NotAFolder:
                File.WriteAllText(Path, "Not a folder");
                break;
            case Unwritable.ReadOnly:
                Directory.CreateDirectory(Path);
                Run("mount", "-t", "tmpfs", "-o", $"ro,{DISK_SIZE}", "tmpfs", Path);
                break;
            case Unwritable.DiskFull:
                Directory.CreateDirectory(Path);
                Run("mount", "-t", "tmpfs", "-o", DISK_SIZE, "tmpfs", Path);
                Fill();
                break;
            case Unwritable.TemporaryIsAFolder:
                Directory.CreateDirectory(Temporary);
                break;
            case Unwritable.TemporaryLeadsNowhere:
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Temporary)!);
                File.CreateSymbolicLink(Temporary, System.IO.Path.Combine(_parent, "gone", "save"));
                break;
            case Unwritable.SaveFolderLeadsNowhere:
                Directory.CreateDirectory(Path);
                File.CreateSymbolicLink(SaveFolder, System.IO.Path.Combine(_parent, "gone", "Data"));
                break;
            case Unwritable.SaveFolderLoops:
                Directory.CreateDirectory(Path);
                File.CreateSymbolicLink(SaveFolder, SaveFolder);
                break;
        }
    }

    public static bool CanMount => geteuid() == 0;

    public string Path { get; }

    /// <summary>What the player would do: make room, make the folder writable, or put a folder in the file's place.</summary>
    public void Mend()
    {
        switch (_kind)
        {
            case Unwritable.NotAFolder:
                File.Delete(Path);
                Directory.CreateDirectory(Path);
                break;
            case Unwritable.ReadOnly:
                Run("mount", "-o", "remount,rw", Path);
                break;
            case Unwritable.DiskFull:
                File.Delete(Filler);
                break;
            case Unwritable.TemporaryIsAFolder:
                Directory.Delete(Temporary);
                break;
            case Unwritable.TemporaryLeadsNowhere:
                File.Delete(Temporary);
                break;
            case Unwritable.SaveFolderLeadsNowhere or Unwritable.SaveFolderLoops:
                File.Delete(SaveFolder);
                break;
        }
    }

    /// <summary>The files in the folder, but the filler and what was put in the temporary's place.</summary>
    public string[] Files() => Directory.Exists(Path)
        ? [.. Directory.GetFiles(Path, "*", SearchOption.AllDirectories).Where(file => file != Filler && file != Temporary)]
        : [];

    public void Dispose()
    {
        if (_kind is Unwritable.ReadOnly or Unwritable.DiskFull)
            Run("umount", "-l", Path);
        Directory.Delete(_parent, recursive: true);
    }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    private string SaveFolder => System.IO.Path.Combine(Path, "Data");

    private string Temporary => System.IO.Path.Combine(SaveFolder, "pss_Vesk.Net.Protobuf.ProtoCharacter.data.tmp");

    private void Fill()
    {
        using var filler = File.Create(Filler);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    private static void Run(string command, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{command} {string.Join(' ', arguments)}: {errors}");
    }

    [DllImport("libc")]
    private static extern uint geteuid();
}

/// <summary>A test of an unwritable folder, skipped where no small file system can be mounted for it.</summary>
public sealed class UnwritableFactAttribute : FactAttribute
{
    public UnwritableFactAttribute()
    {
        if (!UnwritableFolder.CanMount)
            Skip = "Only root can mount the read-only folder and the full disk.";
    }
}

/// <inheritdoc cref="UnwritableFactAttribute"/>
public sealed class UnwritableTheoryAttribute : TheoryAttribute
{
    public UnwritableTheoryAttribute()
    {
        if (!UnwritableFolder.CanMount)
            Skip = "Only root can mount the read-only folder and the full disk.";
    }
}
