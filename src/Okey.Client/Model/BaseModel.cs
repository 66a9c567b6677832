namespace Okey.Client.Model;

/// <summary>A record that can be made empty and then filled, which lets it be read as an optional part of another.</summary>
/// <remarks>A record that does not override <see cref="SetData"/> is read only by its own constructor; made empty, it stays empty.</remarks>
public abstract class BaseModel
{
    public virtual void SetData(JsonToken token) { }
}
