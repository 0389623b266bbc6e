namespace Zentoro.Product;

/// <summary>The ids of the product layer's statistics events. Their case matters to the receiver.</summary>
internal static class ProductEventIds
{
    public const string CopyRight = "da69fe4cc9ec46b7ba8c19beeea1b8b5";
    public const string CopyRightReasonInternational = "35BA842ECD0A4D1F93853F14AB7F5385";
    public const string CopyRightReasonDomestic = "BF99214461634560922E0B2E789718AA";
    public const string StartUpPictureInternational = "F8492E2EF37542929B4E0B2E261514D7";
    public const string StartUpPictureDomestic = "f150d4905c044f9c890a61f6b9be0f59";

    public const string VelkVerified = "8a00b8f03a984a639705afe4ea0604bb";
    public const string VelkClickRecord = "C740F30A-8125-4A84-8036-D42FA1EC9357";
    public const string VelkClickInternational = "7ACDB847C2C64FB2BF463F65AEF2486B";
    public const string VelkClickDomestic = "bba497a2cb5f460fbb366528b0a4570c";
    public const string VelkClickJump = "9BC9D92D2B18464AA706EC69928F5A96";
    public const string VelkExposureInternational = "159C4A04F908454F9495FECF6D1E2D02";
    public const string VelkExposureDomestic = "e37252c0f8c042e0ab6c8dca366fc5cc";
    public const string VelkExposureJump = "AE114AA562AD4B4181FEB56B9097C361";
    public const string KidsClick = "BA7C9F6E057741CB8592F23406C2738A";
    public const string KidsExposure = "63C8D732C12A482E8E5C76C41C7FB4D7";

    public const string CornerClick = "FED4482EA51043E3B4E2962D269578E3";
    public const string CornerClickJump = "9386D27F48284BC5AE763D98392654B0";
    public const string CornerClickInternational = "4DEAC480586641B18F3B0CA4D1A5362F";
    public const string CornerClickInternationalDefault = "EA2036897749423DB81A457F79D5E23E";
    public const string CornerExposureInternational = "11D8C208A4A64462A774A184C2A28226";
    public const string CornerExposureInternationalDefault = "61434B74D59740A79293D8D550B80DA2";
    public const string CornerExposureDomestic = "C39314A85A2C41BD8896B1B6D310701F";
    public const string CornerExposureJump = "EBA2F8417A23488FB0FFF8DB7C6128AE";
    public const string CornerInstallerExposure = "7BA9746F2B594D5D94AB463BB1C0C7EB";

    public const string HatExposureIOS = "c14bf2c896aa4898899b57c0df1dff63";
    public const string HatExposureJump = "2F55115DD09E4258AA9723D3C185CFC0";
    public const string HatExposure = "FB945AFED6BA4F17B086253765877194";
    public const string HatClickIOS = "90a5d3d3aa404c4696a452c67aa35797";
    public const string HatClickJump = "841DAAE493664F069C1B2AEE2E2B3569";
    public const string HatClick = "EA1DFA95BB26448EBCC66A08AAC60E30";
    public const string HatPageIOS = "5bfe9cd1b6704887b8347cc73c64cd4a";
    public const string HatPageJump = "3913ACC213AC49DC8148D81D9BB7E5F9";
    public const string HatPage = "17E00CFE2E534BD6852AED4652985EEF";
    public const string NextTargetClick = "5767d2e33cd44254bf9324372d5f868b";
    public const string NextTargetInstall = "2cc1824a3b7842a2b97321521c3e17c1";
    public const string NextTargetOpen = "8d8c5ba643c54dd89739c544122da032";
    public const string LearningRecommendation = "8398CAEEB9824413A4C3686908DBC715";

    public const string ExitOpen = "D7561CF1-B822-4CE0-9F16-5C9C119A3D81";
    public const string ExitExposure = "A6D07ED1-E352-4450-83B9-C8E26FA05FE3";
    public const string ExitClick = "CCCFA48E-7D50-4AC7-A0D5-AB77364786E4";
}
