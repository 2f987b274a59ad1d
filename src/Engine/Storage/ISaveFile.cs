namespace CalmClinic.Engine.Storage;

/// <summary>Where the settings are kept between runs. Values are ints, floats and strings. Neither operation throws.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Read();

    void Write(IReadOnlyDictionary<string, object> values);
}
