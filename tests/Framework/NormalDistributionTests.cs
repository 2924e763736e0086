namespace Vornwise.Tests.Framework;

public sealed class NormalDistributionTests
{
    private static double Share(double z) => NormalDistributionTool.instance.Calculate(z);

    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(1, 0.8413)]
    [InlineData(-1, 1 - 0.8413)]
    [InlineData(0.744, 0.7703)]
    [InlineData(0.745, 0.7734)]
    [InlineData(3.2, 0.9949)]
    [InlineData(-1e18, 1 - 0.9949)]
    [InlineData(double.PositiveInfinity, 0.5)]
    [InlineData(double.NegativeInfinity, 0.5)]
    [InlineData(double.NaN, 0.5)]
    public void A_score_is_rounded_to_the_nearest_entry(double z, double share) => Assert.Equal(share, Share(z));

    [Fact]
    public void The_table_follows_the_bell_curve_but_for_seven_last_digits()
    {
        static double Density(double z) => Math.Exp(-z * z / 2) / Math.Sqrt(2 * Math.PI);
        var area = 0.5;
        List<(int, double)> departures = [];

        for (var entry = 0; entry <= 257; entry++)
        {
            var z = entry / 100.0;
            if (Math.Abs(Math.Round(area, 4) - Share(z)) > 1e-9)
                departures.Add((entry, Share(z)));
            area += (Density(z) + 4 * Density(z + 0.005) + Density(z + 0.01)) / 600; // Simpson's rule
        }

        Assert.Equal(
            [(74, 0.7703), (146, 0.9278), (158, 0.943), (181, 0.9648), (188, 0.97), (198, 0.9762), (224, 0.9874)],
            departures);
    }
}
