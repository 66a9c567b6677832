namespace Okey.Client.Look;

/// <summary>Keeps a screen drawn for 1920 x 1080 in shape on a taller or wider one: each group of it keeps to its own side or corner.</summary>
public static class PictureFrame
{
    /// <summary>A frame of the picture's size laid against a side or corner of its parent, in which the nodes keep the picture's places.</summary>
    public static Node Against(Vec side, params Node[] nodes) =>
        new Node().Sized(Screen.ReferenceWidth, Screen.ReferenceHeight).Pin(side).With(nodes);

    /// <summary>A band of the picture's width down the middle of its parent, as tall as the parent: for lists that run to the foot.</summary>
    public static Node Middle(params Node[] nodes) =>
        new Node().Between((0.5, 0), (0.5, 1), -Screen.ReferenceWidth / 2, 0, -Screen.ReferenceWidth / 2, 0).With(nodes);
}
