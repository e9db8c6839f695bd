public sealed partial class Generator
{
    /// <summary>One thing that a generator can make, with its weight and how many are left.</summary>
    public sealed class GeneratorProb
    {
        public const char BlockCategory = 'B';
        public const char LayerCategory = 'L';

        public char category;
        public E_Blocktype blocktype;
        public E_BlockLayeredType blocklayeredtype;

        /// <summary>Null for a bare entry, whose piece keeps the values that it is constructed with.</summary>
        public GameBoardObjectParameter? param;

        /// <summary>How many the entry may make in a level, and how many of those are left.</summary>
        public int maxcount;
        public int remaincount;

        public int prob;

        public bool isbringdown => blocktype == E_Blocktype.BRINGDOWN;

        public void SetData(GeneratorLayout.Entry entry)
        {
            var piece = entry.Piece;
            category = piece.Category;
            param = piece.HasParameters ? piece.Parameters : null;
            prob = entry.Weight;
            maxcount = remaincount = entry.Max;
            if (category == BlockCategory)
                blocktype = BoardCellData.ConvertServerTokenToClientEnumForBlock(piece.Letter);
            else if (category == LayerCategory)
                blocklayeredtype = BoardCellData.ConvertServerTokenToClientEnumForBlockLayered(piece.Letter);
        }

        /// <summary>A layer entry always makes an iced plain block, since no other layer can fall.</summary>
        public BlockBase? Make()
        {
            var pieces = GameBoardManager.Instance;
            if (category == BlockCategory)
                return pieces.AllocBlock(blocktype, param);

            var block = pieces.AllocBlock(E_Blocktype.NORMAL, null);
            if (pieces.AllocBlockLayeredBase(E_BlockLayeredType.ICE, param) is { } ice)
                block?.AttachBlockLayered(ice);
            return block;
        }

        public string GetIconPrefabString()
        {
            var name = category == BlockCategory ? Properties.IconNameOf(blocktype) : Properties.IconNameOf(blocklayeredtype);
            return isbringdown || param is not { C: not GameBoardObjectParameter.NotGiven } ? name : $"{name}_{param.C}";
        }
    }
}
