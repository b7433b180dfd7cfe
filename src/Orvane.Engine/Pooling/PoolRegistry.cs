namespace Orvane.Engine.Pooling;

internal sealed class PoolRegistry
{
}
