using Plumwick.Engine;
using Plumwick.Enums;
using Plumwick.MenuScene;

namespace Plumwick.ScriptableObjects;

/// <summary>The offers of one shop.</summary>
public sealed class ShopDataCollection(IEnumerable<ShopData> datas)
{
    private readonly ShopData[] _datas = [.. datas];

    public IReadOnlyList<ShopData> Datas => _datas;

    /// <summary>The skin of an offer sold at or below <paramref name="maxDivision"/>, each such offer with the same chance.</summary>
    /// <exception cref="InvalidOperationException">No offer is sold that low.</exception>
    public SkinData GetRandomData(Divisions maxDivision, EngineRandom random)
    {
        var qualifying = _datas.Where(offer => offer.Division <= maxDivision).ToArray();
        return qualifying.Length == 0
            ? throw new InvalidOperationException($"No offer in this shop is sold at or below {maxDivision}.")
            : qualifying[random.Range(0, qualifying.Length)].SkinData;
    }
}
