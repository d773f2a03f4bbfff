namespace Quorlix.Workbench;

public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Key, object? Value)> Parameters)
{
    public object? this[string key] => Parameters.Single(parameter => parameter.Key == key).Value;

    /// <summary>The whole event on one line, such as "achat_bibu nb_mn_shop=5 post_starter=0".</summary>
    public override string ToString() => Name + string.Concat(Parameters.Select(each => $" {each.Key}={each.Value ?? "null"}"));
}
