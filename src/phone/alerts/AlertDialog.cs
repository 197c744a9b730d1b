namespace Brimdash.Phone.Alerts;

/// <summary>An alert's texts. One without a cancel text has a single button.</summary>
internal sealed record Alert(string Title, string Message, string AcceptText, string CancelText);

/// <summary>A modal dialog in the middle of the dimmed game, which runs on behind it.</summary>
internal sealed class AlertDialog(Alert alert) : Surface
{
    private const int LettersPerLine = 33;
    private const int MostLines = 12;
    private const float LineHeight = 60;

    private Picture? card;

    public bool WasAccepted { get; private set; }

    protected override bool PausesGame => false;

    private bool CanCancel => alert.CancelText.Length > 0;

    protected override SceneObject Build()
    {
        // A guess is enough: a message that needs more room shrinks.
        var lines = alert.Message.Split('\n').Sum(line => line.Length / LettersPerLine + 1);
        List<SceneObject> parts =
        [
            Look.Text(alert.Title, 64, Look.Ink).Tall(96),
            Look.Text(alert.Message, 44, Look.FaintInk).Tall(Math.Min(lines, MostLines) * LineHeight + 30),
            Look.Button("Accept", alert.AcceptText, Look.Violet, Accept),
        ];
        if (CanCancel) parts.Add(Look.Button("Cancel", alert.CancelText, Look.Mist, Close));

        var column = Look.Stack(gap: 26, padding: 56, [.. parts]).FillWidth(56);
        card = Ui.Picture(Color.White, 60).Sized(880, column.Box.Size.Y).Holding(column);
        return Ui.Picture(Look.Dim).Holding(card);
    }

    protected override void Animate() => card!.Transform.LocalScale = new Vector3(Blend.Between(0.88f, 1, Entrance));

    /// <summary>With one button there is one answer, and the game may be waiting for it.</summary>
    protected override void OnBack()
    {
        if (CanCancel) Close();
        else Accept();
    }

    private void Accept()
    {
        WasAccepted = true;
        Close();
    }
}
