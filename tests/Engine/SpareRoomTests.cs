/*
 * Checks that extra room levels up the narrowest bands first, while a shortage shrinks them in
 * proportion.
 */
namespace RagamKata.Tests.Engine;

public sealed class SpareRoomTests
{
    /// <summary>
    /// With 60 extra, 10 first rises to 40, then the other 30 lifts both to 55; 75 short of 150
    /// halves each band.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 40, 100, 10 }, 0, new float[] { 40, 100, 10 })]
    [InlineData(new float[] { 40, 100, 10 }, 20, new float[] { 40, 100, 30 })]
    [InlineData(new float[] { 40, 100, 10 }, 60, new float[] { 55, 100, 55 })]
    [InlineData(new float[] { 40, 100, 10 }, 210, new float[] { 120, 120, 120 })]
    [InlineData(new float[] { 40, 100, 10 }, -75, new float[] { 20, 50, 5 })]
    [InlineData(new float[] { 0, 0 }, 30, new float[] { 15, 15 })]
    public void TheNarrowestBandsTakeTheRoomFirst(float[] bands, float extra, float[] shared) =>
        Assert.Equal(shared, SpareRoom.Share(bands, extra));
}
