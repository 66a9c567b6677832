namespace Okey.Engine;

/// <summary>The running game's time.</summary>
public static class Time
{
    /// <summary>Seconds of play since the start. They stand still while no frames run.</summary>
    public static double Now => Stage.Current.Seconds;

    /// <summary>Seconds from the previous frame to this one.</summary>
    public static double Delta => Stage.Current.Delta;

    /// <summary>The device's calendar and clock.</summary>
    public static TimeProvider Clock => Stage.Current.Host.Clock;
}
