namespace RIdezuv.UI;

/// <summary>Makes two images glow in turn, for ever. Either may be left out.</summary>
public sealed class AutoLight : Component
{
    /// <summary>Seconds for both images to glow once.</summary>
    public float LoopTime = 1;

    /// <summary>Seconds before the first glow.</summary>
    public float DelayTime;

    public Image? imgBefore;
    public Image? imgAfter;

    private Routine? loop;
    private Tween fade;

    protected override void OnEnable()
    {
        Image[] images = [.. new[] { imgBefore, imgAfter }.OfType<Image>()];
        foreach (var image in images)
            image.Color = image.Color with { A = 0 };
        if (images.Length > 0)
            loop = this.Run(Glow(images));
    }

    protected override void OnDisable()
    {
        loop?.Stop();
        fade.Stop();
    }

    private IEnumerator<Wait> Glow(Image[] images)
    {
        yield return Wait.Seconds(DelayTime);
        while (true)
            foreach (var image in images)
            {
                yield return Fade(image, to: 1);
                yield return Fade(image, to: 0);
            }
    }

    private Wait Fade(Image image, float to)
    {
        fade = Tween.Fade(image, to, LoopTime / 4);
        return Wait.Seconds(LoopTime / 4);
    }
}
