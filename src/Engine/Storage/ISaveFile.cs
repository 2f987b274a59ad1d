namespace CalmClinic.Engine.Storage;

/// <summary>Where the settings are kept between runs. Values are ints, floats and strings. Neither operation throws.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>False if the values could not be kept, and are worth offering again.</summary>
    bool Write(IReadOnlyDictionary<string, object> values);
}
