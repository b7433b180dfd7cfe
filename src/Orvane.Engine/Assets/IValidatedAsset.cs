namespace Orvane.Engine.Assets;

/// <summary>A data record with rules beyond its JSON shape; checked once right after it is read.</summary>
public interface IValidatedAsset
{
    /// <summary>Adds every broken rule to <paramref name="c"/>; paths start at the file's root, <c>$</c>.</summary>
    void Validate(AssetCheck c);
}
