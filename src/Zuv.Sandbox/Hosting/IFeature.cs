using Zuv.Sandbox.Http;

namespace Zuv.Sandbox.Hosting;

/// <summary>
/// A group of calls. It is made once, at start, with the services that its constructor asks for;
/// whatever needs tables of its own defines them as it is made.
/// </summary>
internal interface IFeature
{
    void Map(Routes routes);
}
