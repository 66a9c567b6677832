namespace Okey.Client.Model;

/// <summary>A record that can be made empty and then filled, which lets it be read as an optional part of another.</summary>
public abstract class BaseModel
{
    public abstract void Map(JsonToken token);

    public void SetData(JsonToken token) => Map(token);
}
