namespace Okey.Client.Look;

/// <summary>Keeps a screen drawn for 1920 x 1080 in shape on a taller or wider one: each group of it keeps to its own side or corner.</summary>
public static class PictureFrame
{
    /// <summary>A frame of the picture's size laid against a side or corner of its parent, in which the nodes keep the picture's places.</summary>
    public static Node Against(Vec side, params Node[] nodes) =>
        new Node().Sized(Screen.ReferenceWidth, Screen.ReferenceHeight).Pin(side).With(nodes);
}
