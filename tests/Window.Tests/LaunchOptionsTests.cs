/*
 * Checks how LaunchOptions.Parse turns command lines into settings, without starting the game.
 * Each theory feeds it argument arrays and compares one or two settings with the expected values.
 * A refusal comes back as text through the out parameter, which is null when the line was
 * accepted.
 */
using Plumwick.Launcher;

namespace Plumwick.Tests;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData(new string[0], null, false, null)]
    [InlineData(new[] { "--help" }, null, true, null)]
    [InlineData(new[] { "--data-dir", "/tmp/x" }, "/tmp/x", false, null)]
    [InlineData(new[] { "--data-dir" }, null, false, "--data-dir needs a path.")]
    [InlineData(new[] { "--fly" }, null, false, "Unknown option '--fly'.")]
    public void The_command_line_is_read_or_refused_with_a_reason(string[] args, string? dataDir, bool help, string? error)
    {
        // The options are read even when the line is refused, so Parse must return an object then
        // too, with the data directory still null and help off.
        var options = LaunchOptions.Parse(args, out var message);

        Assert.Equal(error, message);
        Assert.Equal(dataDir, options.DataDirectory);
        Assert.Equal(help, options.ShowHelp);
    }

    [Theory]
    [InlineData(new[] { "--gallery" }, true)]
    [InlineData(new[] { "--data-dir", "/tmp/x", "--gallery" }, true)]
    [InlineData(new string[0], false)]
    public void The_gallery_is_asked_for_by_its_option(string[] args, bool gallery)
    {
        var options = LaunchOptions.Parse(args, out var message);

        Assert.Null(message);
        Assert.Equal(gallery, options.ShowGallery);
    }

    /// <summary>
    /// The second row passes another valid option, to show that one preview does not switch on the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--shop-preview" }, true)]
    [InlineData(new[] { "--gallery" }, false)]
    public void The_shop_preview_is_asked_for_by_its_option(string[] args, bool shops)
    {
        var options = LaunchOptions.Parse(args, out var message);

        Assert.Null(message);
        Assert.Equal(shops, options.ShowShopPreview);
    }

    /// <summary>
    /// The middle row gives both options together: neither may cancel the other.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--prototypes" }, true, false)]
    [InlineData(new[] { "--gallery", "--prototypes" }, true, true)]
    [InlineData(new string[0], false, false)]
    public void The_prototype_review_is_asked_for_by_its_own_option(string[] args, bool prototypes, bool gallery)
    {
        var options = LaunchOptions.Parse(args, out var message);

        Assert.Null(message);
        // Comparing the pair in one assert shows both values when either is wrong.
        Assert.Equal((prototypes, gallery), (options.ShowPrototypes, options.ShowGallery));
    }

    [Theory]
    [InlineData(new[] { "--hud-preview" }, true)]
    [InlineData(new[] { "--data-dir", "/tmp/x", "--hud-preview" }, true)]
    [InlineData(new[] { "--gallery" }, false)]
    public void The_reviewers_keys_are_asked_for_by_their_option(string[] args, bool review)
    {
        // The path after --data-dir must be consumed as its value, or the second row would be
        // refused as an unknown option.
        var options = LaunchOptions.Parse(args, out var message);

        Assert.Null(message);
        Assert.Equal(review, options.ShowHudPreview);
    }
}
