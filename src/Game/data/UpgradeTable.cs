namespace MergeStation;

public sealed partial class UpgradeTableData
{
    /// <summary>One upgradable quantity; the result fields describe the last level it was evaluated at.</summary>
    public sealed class UpgradeTable
    {
        public float basicValue;
        public int basicPrice;
        /// <summary>Highest level the shops sell.</summary>
        public int maxLv;
        public GAM cubeType;
        public UPGRADE_TYPE upgradeType;
        /// <summary>Step part of the value at the last evaluated level.</summary>
        public double upgradeValue;
        /// <summary>Value at the last evaluated level L.</summary>
        public double resultValue;
        /// <summary>Price of raising the level from L to L + 1.</summary>
        public int resultPrice;
        /// <summary>Value at level L + 1.</summary>
        public double nextResultValue;

        public UpgradeTable(float basicValue, int basicPrice, int maxLv, GAM cubeType, UPGRADE_TYPE upgradeType)
        {
            this.basicValue = basicValue;
            this.basicPrice = basicPrice;
            this.maxLv = maxLv;
            this.cubeType = cubeType;
            this.upgradeType = upgradeType;
        }
    }
}
