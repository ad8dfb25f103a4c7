/*
 * Both entry points go through Dim, which makes two images translucent and switches the listed
 * objects off, or undoes both.
 */
namespace UI;

/// <summary>Dims and restores the decoration behind the main board's controls.</summary>
public sealed class MainBGManager : Singleton<MainBGManager>
{
    private const float DimmedOpacity = 0.58f;

    public required Image flower { get; init; }
    public required Image word { get; init; }
    public IReadOnlyList<SceneObject> hide { get; init; } = [];

    public void onMainBoardCover() => Dim(true);

    public void onMainBoardResume() => Dim(false);

    private void Dim(bool isDimmed)
    {
        // Starts from white, so only the alpha differs between the two states.
        flower.Color = word.Color = Color.White with { A = isDimmed ? DimmedOpacity : 1 };
        foreach (var decoration in hide)
            decoration.Active = !isDimmed;
    }
}
