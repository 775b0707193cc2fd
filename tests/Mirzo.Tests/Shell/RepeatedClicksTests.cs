using System.Globalization;
using Mirzo.Desktop;

namespace Mirzo.Tests.Shell;

public sealed class RepeatedClicksTests
{
    private const ulong Ms = 1_000_000;

    /// <summary>
    /// Presses and releases as the window gets them, in milliseconds and at a point, and which of them reach the game: a
    /// click handed over twice at once is one click, while a quick double click, a click elsewhere and a press that is
    /// held all count.
    /// </summary>
    [Theory]
    [InlineData("d0 u0.1 d0.3 u0.4", "1100")]
    [InlineData("d0 u60 d65 u120", "1100")]
    [InlineData("d0 u0.1 d150 u160", "1111")]
    [InlineData("d0 u0.1 d45 u45.1", "1111")]
    [InlineData("d0 u0.1 d0.3@ u0.4@", "1111")]
    [InlineData("d0 u50 d52 u900 d1000 u1001", "110011")]
    public void AClickHandedOverTwiceAtOnceIsOneClick(string events, string kept)
    {
        var echoes = new RepeatedClicks();
        string reached = string.Concat(events.Split(' ').Select(e =>
        {
            var place = e.EndsWith('@') ? new Vector2(10, 20) : new Vector2(200, 300);
            ulong at = (ulong)(double.Parse(e[1..].TrimEnd('@'), CultureInfo.InvariantCulture) * Ms);
            return echoes.IsRepeat(e[0] == 'd', at, place) ? '0' : '1';
        }));
        Assert.Equal(kept, reached);
    }
}
