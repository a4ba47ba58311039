/*
 * Adds lookups by type and by parent to the catalogue that the base class loads from the remote
 * value "Item".
 */
using Vesk.Net.Protobuf;

namespace Quarrix.Services;

/// <summary>The item catalogue.</summary>
public sealed class ItemService(int seqNum, bool loggable) : CatalogueService<ItemRepository, ProtoItem, ItemModel>(seqNum, loggable, "Item")
{
    /// <summary>
    /// Where several items share a type, the first in document order wins.
    /// </summary>
    public ItemModel? GetByType(string type) => GetAll().Find(item => item.Type == type);

    public List<ItemModel> GetAllByParent(string parent) => Repository.FindAll(item => item.Parent == parent);

    public List<ItemModel> GetAllByType(string type) => Repository.FindAll(item => item.Type == type);
}
