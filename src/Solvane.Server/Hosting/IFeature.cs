namespace Solvane.Server.Hosting;

/// <summary>One feature's tables and endpoints. The backend finds every implementation by itself.</summary>
interface IFeature
{
    /// <summary>The feature's <c>CREATE TABLE IF NOT EXISTS</c> statements, run at every start.</summary>
    string Tables => "";

    void Map(Routes routes);
}
