namespace Okey.Client.Foundation.Widgets;

/// <summary>A label that turns over every three seconds to show the words on its back, and then turns back again.</summary>
public sealed class RotatingLabel : Node
{
    const double Showing = 3, QuarterTurn = 0.2;

    double angle;

    public RotatingLabel(Label text, Label reversedText)
    {
        this.text = Add(text.Fill());
        this.reversedText = Add(reversedText.Fill());
    }

    public Label text { get; }

    /// <summary>The words on the back.</summary>
    public Label reversedText { get; }

    protected override void OnStart()
    {
        base.OnStart();
        (text.Active, reversedText.Active) = (true, false);
        Run(TurnOver());
    }

    // Seen edge on, the label is a line: it turns about its upright axis by narrowing and widening again.
    IEnumerable<double> TurnOver()
    {
        while (true)
        {
            yield return Showing;
            yield return Turn(90);
            (text.Active, reversedText.Active) = (false, true);
            yield return Turn(180);
            yield return Showing;
            yield return Turn(270);
            (text.Active, reversedText.Active) = (true, false);
            yield return Turn(360);
            angle = 0;
        }
    }

    double Turn(double to)
    {
        this.TweenValue(angle, to, QuarterTurn, value =>
        {
            angle = value;
            Scale = (Math.Abs(Math.Cos(double.DegreesToRadians(value))), Scale.Y);
        });
        return QuarterTurn;
    }
}
