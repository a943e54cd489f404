using System.Text;

namespace Tallowby.SaveData;

/// <summary>A profile as JSON in UTF-8, after a byte-order mark. Both directions close the stream.</summary>
public abstract class JsonProfileSerialiser : IProfileSerialiser
{
    public virtual bool SerialiseProfile(Stream output, DataProfile profile)
    {
        var json = GetProfileJSON(profile);
        if (string.IsNullOrWhiteSpace(json))
            return false;

        using var writer = new StreamWriter(output, Encoding.UTF8);
        writer.Write(json);
        return true;
    }

    public virtual bool DeserialiseProfile(Stream input, DataProfile profile)
    {
        using var reader = new StreamReader(input, Encoding.UTF8);

        // A cipher that pads with zeros cannot take them off again.
        var json = reader.ReadToEnd().TrimEnd('\0');
        return !string.IsNullOrWhiteSpace(json) && DeserialiseFromJSON(json, profile);
    }

    public abstract string GetProfileJSON(DataProfile profile);

    public abstract bool DeserialiseFromJSON(string text, DataProfile profile);
}
