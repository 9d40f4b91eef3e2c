namespace QuennelGames;

/// <summary>A table of parameters whose defaults give way to the remote-settings service.</summary>
public sealed class RemoteSetting(IReadOnlyList<Setting.ParameterData> parameters) : Setting(parameters)
{
    /// <summary>A content file that lists parameters, as an asset whose values the service may override.</summary>
    public static Asset<RemoteSetting> Asset(string path) => new(path, () => Initialized(new RemoteSetting(Read(path))));

    /// <summary>Asks the service again, and returns the names of the parameters that changed.</summary>
    public List<string> GetUpdatedParameter()
    {
        List<string> changed = [];
        foreach (var name in Parameters.Select(parameter => parameter.Name))
        {
            var remote = Resolve(name, Table[name]);
            if (!remote.Equals(Table[name]))
            {
                Table[name] = remote;
                changed.Add(name);
            }
        }

        return changed;
    }

    // A number that the game cannot use is refused here, where the parameter's range is known, and not where it is used.
    protected override T GetValue<T>(string paramName, T defaultValue)
    {
        if (Services.Find<IRemoteSettings>() is not { } service)
        {
            return defaultValue;
        }

        return Parameters.First(parameter => parameter.Name == paramName) is { Least: { } least, Most: { } most }
            ? defaultValue switch
            {
                int whole => (T)(object)service.Get(paramName, whole, (int)least, (int)most),
                float real => (T)(object)service.Get(paramName, real, (float)least, (float)most),
                _ => service.Get(paramName, defaultValue),
            }
            : service.Get(paramName, defaultValue);
    }
}
