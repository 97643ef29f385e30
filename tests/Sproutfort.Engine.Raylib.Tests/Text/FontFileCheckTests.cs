/*
 * Checks that FontFileCheck.Problem returns null for the font in the repository's content folder
 * and something other than null for four broken byte arrays, two of them built from random bytes.
 */
using Sproutfort.Engine.Raylib.Text;

namespace Sproutfort.Engine.Raylib.Tests.Text;

public sealed class FontFileCheckTests
{
    private static readonly string Shipped = Path.Combine(RepositoryRoot(), "src", "Sproutfort", "content", "fonts", "SproutfortSans-Bold.otf");

    private static string RepositoryRoot()
    {
        // Climbs from the test output until a folder holds Sproutfort.slnx; above the root Parent
        // is null, which ends the loop and leads to the throw.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Sproutfort.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("the tests run outside the repository");
    }

    [Fact]
    public void The_shipped_font_passes()
    {
        Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(Shipped)));
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        var random = new Random(3);
        byte[] noise = new byte[1024];
        random.NextBytes(noise);
        // Replaces the first four noise bytes, so the length stays 1024 and only the opening tag
        // resembles a font.
        byte[] otto = [.. "OTTO"u8, .. noise[4..]];
        byte[] shipped = File.ReadAllBytes(Shipped);
        return new()
        {
            { "a kilobyte of random bytes", noise },
            { "OTTO and random bytes", otto },
            { "the shipped font cut short", shipped[..(shipped.Length / 3)] },
            { "nothing", [] },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_font_is_refused_before_the_native_loader_sees_it(string why, byte[] font)
    {
        Assert.True(FontFileCheck.Problem(font) is not null, why);
    }
}
