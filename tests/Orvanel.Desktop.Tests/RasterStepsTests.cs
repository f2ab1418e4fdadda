/*
 * Checks how RasterSteps.For picks the size at which text of a drawn size is rasterised, first by
 * sample pairs and then by a sweep over the sizes 1 to 400.
 */
using Orvanel.Engine.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed class RasterStepsTests
{
    /// <summary>
    /// 41 goes up to the step at 45, 45 stays on it and 46 goes on to 51, while 900 stops at 320.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(13, 13)]
    [InlineData(40, 40)]
    [InlineData(41, 45)]
    [InlineData(45, 45)]
    [InlineData(46, 51)]
    [InlineData(80, 82)]
    [InlineData(100, 104)]
    [InlineData(297, 320)]
    [InlineData(320, 320)]
    [InlineData(900, 320)]
    public void SmallTextKeepsItsSizeAndLargeTextTakesTheStepAbove(int drawn, int raster)
    {
        Assert.Equal(raster, RasterSteps.For(drawn));
    }

    [Fact]
    public void StepsRiseWithTheSizeAndStayWithinAStepOfIt()
    {
        var previous = 0;
        for (var drawn = 1; drawn <= 400; drawn++)
        {
            var raster = RasterSteps.For(drawn);
            Assert.True(raster >= previous, $"{drawn} px rasterises at {raster}, below {previous} for a smaller size");
            // Past the largest raster size the result falls below the drawn size, so only the
            // rising order holds there.
            if (drawn <= RasterSteps.MaxRasterSize)
            {
                Assert.InRange(raster, drawn, (int)MathF.Ceiling(drawn * RasterSteps.Ratio));
            }
            previous = raster;
        }
    }

}
