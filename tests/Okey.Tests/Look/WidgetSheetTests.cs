/*
 * Renders the widget sheet in a headless host on a fake clock, stepping once before and once after
 * its states are held, then saves the capture and checks its size.
 */
using Microsoft.Extensions.Time.Testing;
using Okey.Engine.Hosting;

namespace Okey.Tests.Look;

public sealed class WidgetSheetTests
{
    [Fact]
    public void TheSheetOfWidgetsIsDrawnAtFullSize()
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        var sheet = host.Stage.Canvas.Add(new WidgetSheet());
        host.Step();
        sheet.HoldStates(host.Stage.Input.Pointer);
        host.Step();

        var picture = host.Capture();
        Screenshots.Save(picture, "widgets");

        Assert.Equal((1920, 1080), (picture.Width, picture.Height));
    }
}
