namespace Cubefall.Engine;

/// <summary>Buttons for trial scenes that need no content: a column at the top left, over everything else.</summary>
public static class DebugButtons
{
    private static readonly WorldLocal<Column> column = new(CreateColumn);

    /// <summary>Shows a button in this frame, below those offered before it. True when it was just clicked.</summary>
    public static bool Offer(string label) => column.Value.Offer(label);

    private static Column CreateColumn() => DebugCanvas.Create(nameof(DebugButtons)).Add(new Column());

    private sealed class Column : Component, ILateFrameStep
    {
        private const float Pitch = 100;

        private readonly List<Text> labels = [];
        private int offered;
        private int? clicked;

        public bool Offer(string label)
        {
            if (offered == labels.Count)
                AddButton(offered);
            labels[offered].Value = label;
            return clicked == offered++;
        }

        public void OnLateFrame()
        {
            for (var i = 0; i < labels.Count; i++)
                labels[i].Object.Active = i < offered;
            (offered, clicked) = (0, null);
        }

        private void AddButton(int place)
        {
            var rect = new AnchoredRect
            {
                Anchor = Anchor.TopLeft,
                Offset = new(10, -10 - place * Pitch),
                Size = new(480, Pitch - 10),
            };
            var button = new SceneObject("Button", Transform, rect);
            button.Add(new Image { Color = Color.Black with { A = 0.7f } });
            button.Add(new Button()).Clicked += () => clicked = place;
            labels.Add(button.Add(new Text()));
        }
    }
}
