/*
 * Identifies the rows of the language table, whose JSON may use these names; the numbers skip 3 to
 * 5 and 15.
 */
namespace Zentoro.Farmobile;

/// <summary>The messages of the <see cref="LanguageConfig"/>.</summary>
public enum ContentType
{
    开始下载资源包时提示 = 0,
    下载完成时提示 = 1,
    无法下载时提示 = 2,
    点击未开放加工机器时提示 = 6,
    经过种植二区 = 7,
    经过兔舍 = 8,
    经过牛棚 = 9,
    经过羊圈 = 10,
    经过鱼塘 = 11,
    经过车库 = 12,
    数据网络验证 = 13,
    家长验证 = 14,
    存储空间不足 = 16,
    不同意隐私协议 = 17,
}
