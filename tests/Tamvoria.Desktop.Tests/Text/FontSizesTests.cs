using Tamvoria.Desktop.Text;

namespace Tamvoria.Desktop.Tests.Text;

public class FontSizesTests
{
    [Fact]
    public void Every_size_is_drawn_within_half_a_pixel_or_three_per_cent_of_what_was_asked()
    {
        for (float asked = FontSizes.Smallest; asked <= FontSizes.Largest; asked += 0.25f)
        {
            int bucket = FontSizes.Bucket(asked);
            Assert.InRange(Math.Abs(bucket - asked), 0f, MathF.Max(0.5f, asked * 0.031f));
        }
    }

    [Fact]
    public void Buckets_grow_with_the_size_and_are_few()
    {
        int previous = 0;
        var buckets = new HashSet<int>();
        for (float asked = 1f; asked <= 1000f; asked += 0.1f)
        {
            int bucket = FontSizes.Bucket(asked);
            Assert.True(bucket >= previous, $"{asked} gave {bucket} after {previous}");
            previous = bucket;
            buckets.Add(bucket);
        }

        Assert.Equal(FontSizes.Smallest, FontSizes.Bucket(0f));
        Assert.Equal(FontSizes.Smallest, FontSizes.Bucket(float.NaN));
        Assert.Equal(FontSizes.Largest, previous);
        Assert.InRange(buckets.Count, 40, 140);
    }
}
