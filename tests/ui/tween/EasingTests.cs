using RIdezuv.UI;
using static RIdezuv.UI.EaseType;

namespace Cubefall.UI.Tests;

public sealed class EasingTests
{
    [Theory]
    [InlineData(easeInQuad, 0.0625, 0.25, 0.5625)]
    [InlineData(easeOutCubic, 0.578125, 0.875, 0.984375)]
    [InlineData(easeInOutQuart, 0.03125, 0.5, 0.96875)]
    [InlineData(easeInQuint, 0.00097656, 0.03125, 0.2373047)]
    [InlineData(easeOutSine, 0.3826834, 0.7071068, 0.9238795)]
    [InlineData(easeInOutExpo, 0.015625, 0.5, 0.984375)]
    [InlineData(easeOutCirc, 0.6614378, 0.8660254, 0.9682458)]
    [InlineData(spring, 0.6633367, 1.051016, 0.9863451)]
    [InlineData(easeOutBounce, 0.4726562, 0.765625, 0.9726562)]
    [InlineData(easeInBack, -0.0641366, -0.0876975, 0.1825903)]
    [InlineData(easeInOutBack, -0.09968184, 0.5, 1.099682)]
    [InlineData(easeOutElastic, 0.9116116, 1.015625, 1.005524)]
    [InlineData(punch, 0.25, 0.5, 0.75)]
    [InlineData((EaseType)(-1), 0.25, 0.5, 0.75)]
    public void The_quarters_have_their_known_values(EaseType type, params double[] expected)
    {
        foreach (var (i, share) in expected.Index())
            Assert.Equal(
                2 + 3 * share,
                EaseManager.EasingFromType(2, 5, (i + 1) / 4f, type),
                tolerance: 1e-5
            );
    }

    [Fact]
    public void Only_the_exponential_kinds_miss_their_ends() =>
        Assert.All(
            Enum.GetValues<EaseType>(),
            type =>
            {
                var (start, end) = type switch
                {
                    easeInExpo => (0.0009765625, 1),
                    easeOutExpo => (0, 0.9990234375),
                    easeInOutExpo => (0.00048828125, 0.99951171875),
                    _ => (0.0, 1.0),
                };
                Assert.Equal(start, EaseManager.EasingFromType(0, 1, 0, type), tolerance: 1e-6);
                Assert.Equal(end, EaseManager.EasingFromType(0, 1, 1, type), tolerance: 1e-6);
            }
        );

    [Fact]
    public void Angles_mix_the_shorter_way() =>
        Assert.Equal(
            (360, 0, 50),
            (
                EaseManager.clerp(350, 10, 0.5f),
                EaseManager.clerp(10, 350, 0.5f),
                EaseManager.clerp(0, 100, 0.5f)
            )
        );
}
