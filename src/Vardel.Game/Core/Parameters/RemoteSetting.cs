namespace QuennelGames;

/// <summary>A table of parameters whose defaults give way to the remote-settings service.</summary>
public sealed class RemoteSetting(IReadOnlyList<Setting.ParameterData> parameters) : Setting(parameters)
{
    /// <summary>A content file that lists parameters, as an asset whose values the service may override.</summary>
    public static Asset<RemoteSetting> Asset(string path) =>
        new(path, () => Initialized(new RemoteSetting(Content.Read<ParameterData[]>(path))));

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

    protected override T GetValue<T>(string paramName, T defaultValue) =>
        Services.Find<IRemoteSettings>() is { } service ? service.Get(paramName, defaultValue) : defaultValue;
}
