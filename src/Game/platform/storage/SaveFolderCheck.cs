using System.Runtime.InteropServices;

namespace MergeStation.Platform;

/// <summary>
/// A save folder must be a plain folder of the user running the game: not a file, not a folder of the
/// system's device, process or run-time trees (even root must not write a save into /dev), and owned by the
/// user, so one player's game never writes into another's files.
/// </summary>
public static class SaveFolderCheck
{
    private static readonly string[] SystemTrees = { "/dev", "/proc", "/sys", "/run" };

    /// <summary>Why the existing folder cannot hold a save, or none when it can (or does not exist yet).</summary>
    public static string? Problem(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (File.Exists(full)) return "it is a file, not a folder";
        if (!Directory.Exists(full)) return null;
        var real = RealPath(full);
        if (real == "/") return "it is the root of the file system";
        foreach (var tree in SystemTrees)
            if (real == tree || real.StartsWith(tree + "/", StringComparison.Ordinal))
                return $"it is a system folder ({tree})";
        if (OperatingSystem.IsLinux() && OwnerOf(real) is { } owner && owner != geteuid())
            return "it belongs to another user";
        return null;
    }

    /// <summary>The folder with every link on its way resolved.</summary>
    private static string RealPath(string path)
    {
        var info = new DirectoryInfo(path);
        var parts = new Stack<string>();
        while (info != null)
        {
            // A root is never a link, and Windows cannot look a drive's root up as one (it throws).
            if (info.Parent == null) break;
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            if (target != null)
            {
                info = new DirectoryInfo(target.FullName);
                continue;
            }
            parts.Push(info.Name);
            info = info.Parent;
        }
        var root = info?.FullName ?? "/";
        return parts.Count == 0 ? root : Path.Combine(root, Path.Combine(parts.ToArray()));
    }

    // statx has one layout on every Linux architecture: stx_uid is the u32 at byte 20 of a 256-byte record.
    private const int AtFdCwd = -100, StatxUid = 0x8, StatxSize = 256, UidOffset = 20;

    private static uint? OwnerOf(string path)
    {
        var buffer = new byte[StatxSize];
        try
        {
            if (statx(AtFdCwd, path, 0, StatxUid, buffer) != 0) return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return BitConverter.ToUInt32(buffer, UidOffset);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, string pathname, int flags, uint mask, byte[] statxbuf);

    [DllImport("libc")]
    private static extern uint geteuid();
}
