namespace Vellmark.Game.Tests.Interface;

/// <summary>The minimap takes its colours from the colour scheme, and must still tell each layer from the next.</summary>
public class MinimapColourTests
{
    [Theory]
    // Colours already far enough apart are left as they are.
    [InlineData(0.9f, 0.2f, 0.2f, 0.2f, 0.2f, 0.9f, 0.9f, 0.2f, 0.2f)]
    // The same colour twice is lightened along the grey axis until the two are apart.
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.65f, 0.65f, 0.65f)]
    // A colour close to another is pushed straight away from it.
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.405f, 0.5f, 0.5f, 0.66f)]
    // White cannot be lightened: the search gives up rather than run on.
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f)]
    public void Colours_that_are_too_alike_are_pushed_apart(
        float r,
        float g,
        float b,
        float otherR,
        float otherG,
        float otherB,
        float wantedR,
        float wantedG,
        float wantedB
    )
    {
        var pushed = MinimapRenderer.EnsureColorIsDifferentFrom(new(r, g, b, 0.5f), new(otherR, otherG, otherB), 0.25f);
        Assert.Equal(wantedR, pushed.R, 0.001f);
        Assert.Equal(wantedG, pushed.G, 0.001f);
        Assert.Equal(wantedB, pushed.B, 0.001f);
        Assert.Equal(0.5f, pushed.A);
    }

    [Fact]
    public void Saturating_stretches_the_channels_to_the_strongest_and_makes_the_colour_opaque()
    {
        var full = MinimapRenderer.Saturate(new(0.2f, 0.4f, 0.6f, 0.5f), 1f);
        var half = MinimapRenderer.Saturate(new(0.2f, 0.4f, 0.6f, 0.5f), 0.5f);
        var past = MinimapRenderer.Saturate(new(0.2f, 0.4f, 0.6f, 0.5f), 3f);

        Assert.Equal(new Vector4(0f, 0.3f, 0.6f, 1f), full.ToVector(), new Vector4Tolerance(0.001f));
        Assert.Equal(new Vector4(0.1f, 0.35f, 0.6f, 0.75f), half.ToVector(), new Vector4Tolerance(0.001f));
        Assert.Equal(full, past);
    }

    private sealed class Vector4Tolerance(float tolerance) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector4 vector) => 0;
    }
}
