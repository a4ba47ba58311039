using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>The level catalogue.</summary>
public sealed class KvrLevelService(int seqNum, bool loggable)
    : CatalogueService<LevelRepository, ProtoLevel, LevelModel>(seqNum, loggable, "Levels")
{
    [Inject] private readonly PlayerModel _playerModel = null!;

    public override async Task Init()
    {
        await base.Init();
        if (GetAll().Count == 0)
            throw new InvalidDataException("The level catalogue is empty.");

        // The profile was loaded earlier, but only now is everything known that it refers to.
        if (SaveCheck.FindDamage(_playerModel, GetAll()) is { } damage)
            throw ServiceUtil.PlayerService.RejectSave(new InvalidDataException(damage));
        SaveCheck.FitToCatalogues(_playerModel, ServiceUtil.ItemService);
    }

    public LevelModel? GetByLevelId(int levelId) => GetAll().Find(level => level.LevelId == levelId);
}
