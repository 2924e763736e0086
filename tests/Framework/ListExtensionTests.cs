namespace Vornwise.Tests.Framework;

public sealed class ListExtensionTests : StageTest
{
    [Fact]
    public void A_shuffle_gives_every_order_equally_often()
    {
        var orders = Enumerable.Range(0, 12000).CountBy(_ => string.Concat(new List<int> { 1, 2, 3 }.RandomSort()!)).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 1850, 2150));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void A_drawn_list_uses_no_position_twice(int count, int expected)
    {
        List<int> list = [1, 1, 2];

        for (var round = 0; round < 50; round++)
        {
            var drawn = list.GetRandomList(count);
            Assert.Equal(expected, drawn.Count);
            Assert.True(drawn.CountTimes(1) <= 2 && drawn.CountTimes(2) <= 1);
        }

        Assert.Equal([1, 1, 2], list);
    }

    [Fact]
    public void An_exception_leaves_out_one_occurrence()
    {
        int[] list = [7, 7, 8];

        Assert.Equal([7, 8], Outcomes(() => list.GetRandomItem()));
        Assert.Equal([7, 8], Outcomes(() => list.GetRandomItem(7)));
        Assert.Equal([7], Outcomes(() => list.GetRandomItem(8)));
        Assert.Equal([8], Outcomes(() => list.GetRandomItem([7, 9, 7])));
        Assert.Equal([7], Outcomes(() => list[..1].GetRandomItem(7)));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetRandomItem(list));

        static int[] Outcomes(Func<int> pick) => [.. Enumerable.Range(0, 100).Select(_ => pick()).Distinct().Order()];
    }

    [Fact]
    public void Nothing_comes_of_an_empty_list()
    {
        Assert.Null(new List<int>().RandomSort());
        Assert.Equal(0, new List<int>().GetRandomItem());
        Assert.Null(ListExtension.GetRandomItem<string>(null));
    }

    [Theory]
    [InlineData(2, "34512")]
    [InlineData(-1, "12345")]
    [InlineData(5, "12345")]
    [InlineData(6, "12345")]
    public void A_list_rotates_to_an_index_inside_it(int index, string expected) =>
        Assert.Equal(expected, string.Concat("12345".ToList().SwapList(index)));
}
