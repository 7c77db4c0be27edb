/*
 * Checks how the icon's premultiplied pixels become straight ones, alpha staying in the highest
 * byte.
 */
using Qorv.Desktop.Window;

namespace Qorv.Desktop.Tests.Window;

public sealed class WindowIconTests
{
    /// <summary>
    /// With alpha 0x80, a channel of 0x40 gives 64 * 255 / 128 = 127.5, rounded up to 0x80. Alpha
    /// zero must give zero.
    /// </summary>
    [Theory]
    [InlineData(0x00000000u, 0x00000000u)]
    [InlineData(0xFF123456u, 0xFF123456u)]
    [InlineData(0x80402010u, 0x80804020u)]
    [InlineData(0x01010101u, 0x01FFFFFFu)]
    [InlineData(0x40404040u, 0x40FFFFFFu)]
    [InlineData(0xC0000060u, 0xC0000080u)]
    public void A_painted_pixel_is_divided_by_its_alpha(uint premultiplied, uint straight) =>
        Assert.Equal(straight, WindowIcon.Unpremultiplied(premultiplied));
}
