namespace Tallowby.SaveData;

/// <summary>Each answers false when there is nothing to write, or to read.</summary>
public interface IProfileSerialiser
{
    bool SerialiseProfile(Stream output, DataProfile profile);

    bool DeserialiseProfile(Stream input, DataProfile profile);
}
