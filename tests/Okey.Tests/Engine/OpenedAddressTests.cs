/*
 * Checks by scheme which addresses DesktopHost.Opens agrees to hand to the system; Uri puts
 * schemes in lower case, so "HTTP" counts as "http".
 */
using Okey.Engine.Hosting.Desktop;

namespace Okey.Tests.Engine;

public sealed class OpenedAddressTests
{
    [Theory]
    [InlineData("https://example.com/kurallar?id=1", true)]
    [InlineData("HTTP://example.com/", true)]
    [InlineData("mailto:destek@example.com?subject=Okey", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/", false)]
    [InlineData("x-scheme-handler:anything", false)]
    public void OnlyWebAndMailAddressesAreHandedToTheSystem(string address, bool opened) =>
        Assert.Equal(opened, DesktopHost.Opens(new Uri(address)));

    /// <summary>
    /// Reading the Scheme of a relative Uri throws, so Opens has to answer before doing that.
    /// </summary>
    [Fact]
    public void ARelativeAddressIsNotHandedOn() => Assert.False(DesktopHost.Opens(new Uri("kurallar.html", UriKind.Relative)));
}
