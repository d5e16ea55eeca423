using System.Runtime.InteropServices;
using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop.Tests;

/// <summary>
/// The software rasteriser's thread count: capped on machines with many processors, the player's own kept, and
/// put where Mesa reads it (the C library's environment, which .NET's own copy does not reach).
/// </summary>
public partial class RasteriserThreadsTests
{
    [Theory]
    [InlineData(15, null, 6)]
    [InlineData(64, "", 6)]
    [InlineData(6, null, null)]   // as many as the driver would start anyway
    [InlineData(4, null, null)]
    [InlineData(32, "3", null)]   // the player's count
    [InlineData(32, "24", null)]
    public void The_count_is_capped_unless_few_processors_or_set_already(int processors, string? set, int? expected) =>
        Assert.Equal(expected, RasteriserThreads.For(processors, set));

    [LibraryImport("libc.so.6", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetEnv(string name);

    [SkippableFact]
    public void The_cap_reaches_the_C_library_environment()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "set through glibc's setenv");
        Skip.If(Environment.ProcessorCount <= RasteriserThreads.Most, "too few processors for a cap");
        Skip.IfNot(string.IsNullOrEmpty(Environment.GetEnvironmentVariable(RasteriserThreads.Variable)), "the count is set for this run");
        Assert.True(RasteriserThreads.Limit());
        Assert.Equal("6", Marshal.PtrToStringUTF8(GetEnv(RasteriserThreads.Variable)));
    }
}
