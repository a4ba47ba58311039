namespace Kavelor.Tests.Engine;

public sealed class MathsTests
{
    /// <summary>Walkers turn to level directions in every step; a turn that differed in a single bit would move the game elsewhere.</summary>
    [Theory]
    [InlineData(3, 0, 4)]
    [InlineData(3, -0f, -4)]
    [InlineData(-2, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(1e-30f, 0, 1e-30f)]
    [InlineData(float.PositiveInfinity, 0, 1)]
    [InlineData(float.NaN, 0, 1)]
    [InlineData(1, 2, 3)]
    [InlineData(1, -0.5f, -3)]
    public void A_look_rotation_is_bit_for_bit_the_turn_by_the_arc_tangents_of_its_heading_and_pitch(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var expected = Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ().Length()), 0);

        Assert.Equal(Bits(expected), Bits(Maths.LookRotation(direction)));
    }

    private static int[] Bits(Quaternion q) => [.. new[] { q.X, q.Y, q.Z, q.W }.Select(BitConverter.SingleToInt32Bits)];
}
