/*
 * Offers ready-made waits, built once when the class is initialized, so that routines need not
 * create their own. Names give the length in seconds with "p" as the decimal point: Wait0p25Secs
 * is 0.25. The endings Sec and Secs mean the same. A few names are rounded or say nothing of the
 * length, so check the value before relying on one.
 */
namespace Morvale.Core.Runtime.Utils;

/// <summary>Named waits for routines, in game time.</summary>
public static class WaitUtils
{
    /// <summary>
    /// The one wait here that is tied to the frame and not to a number of seconds.
    /// </summary>
    public static readonly Wait WaitForFrame = Wait.EndOfFrame;
    /// <summary>
    /// A timed wait of zero length, built differently from WaitForFrame, so do not assume that the
    /// two resume at the same point.
    /// </summary>
    public static readonly Wait Wait0Sec = Wait.Seconds(0);
    /// <summary>
    /// At 60 frames a second a frame lasts about 0.0167 seconds, so the waits from 0.001 to 0.015
    /// are shorter than one frame.
    /// </summary>
    public static readonly Wait Wait0p001Sec = Wait.Seconds(0.001f);
    public static readonly Wait Wait0p005Sec = Wait.Seconds(0.005f);
    public static readonly Wait Wait0p01Sec = Wait.Seconds(0.01f);
    public static readonly Wait Wait0p02Sec = Wait.Seconds(0.02f);
    public static readonly Wait Wait0p015Sec = Wait.Seconds(0.015f);
    public static readonly Wait Wait0p03Sec = Wait.Seconds(0.03f);
    public static readonly Wait Wait0p05Sec = Wait.Seconds(0.05f);
    public static readonly Wait Wait0p1Sec = Wait.Seconds(0.1f);
    public static readonly Wait Wait0p12Sec = Wait.Seconds(0.12f);
    public static readonly Wait Wait0p15Sec = Wait.Seconds(0.15f);
    public static readonly Wait Wait0p2Sec = Wait.Seconds(0.2f);
    public static readonly Wait Wait0p25Secs = Wait.Seconds(0.25f);
    public static readonly Wait Wait0p3Sec = Wait.Seconds(0.3f);
    public static readonly Wait Wait0p35Sec = Wait.Seconds(0.35f);
    public static readonly Wait Wait0p4Sec = Wait.Seconds(0.4f);
    public static readonly Wait Wait0p5Sec = Wait.Seconds(0.5f);
    public static readonly Wait Wait0p55Sec = Wait.Seconds(0.55f);
    public static readonly Wait Wait0p6Sec = Wait.Seconds(0.6f);
    /// <summary>
    /// Two thirds of a second, to three decimals; the name cuts off the last digit.
    /// </summary>
    public static readonly Wait Wait0p66Sec = Wait.Seconds(0.667f);
    public static readonly Wait Wait0p7Sec = Wait.Seconds(0.7f);
    public static readonly Wait Wait0p8Sec = Wait.Seconds(0.8f);
    public static readonly Wait Wait0p9Sec = Wait.Seconds(0.9f);
    public static readonly Wait Wait1Sec = Wait.Seconds(1);
    public static readonly Wait Wait1p1Sec = Wait.Seconds(1.1f);
    public static readonly Wait Wait1p2Sec = Wait.Seconds(1.2f);
    /// <summary>
    /// One and a third seconds, not 1.3 as the name suggests.
    /// </summary>
    public static readonly Wait Wait1p3Sec = Wait.Seconds(1.333f);
    public static readonly Wait Wait1p4Sec = Wait.Seconds(1.4f);
    public static readonly Wait Wait1p5Sec = Wait.Seconds(1.5f);
    /// <summary>
    /// Here the name does carry all three decimals.
    /// </summary>
    public static readonly Wait Wait1p533Sec = Wait.Seconds(1.533f);
    public static readonly Wait Wait1p6Sec = Wait.Seconds(1.6f);
    public static readonly Wait Wait1p7Sec = Wait.Seconds(1.7f);
    public static readonly Wait Wait1p8Sec = Wait.Seconds(1.8f);
    public static readonly Wait Wait1p9Sec = Wait.Seconds(1.9f);
    public static readonly Wait Wait2Secs = Wait.Seconds(2);
    public static readonly Wait Wait3Secs = Wait.Seconds(3);
    public static readonly Wait Wait3p5Secs = Wait.Seconds(3.5f);
    public static readonly Wait Wait4Secs = Wait.Seconds(4);
    public static readonly Wait Wait4p1Sec = Wait.Seconds(4.1f);
    public static readonly Wait Wait4p65Secs = Wait.Seconds(4.65f);
    public static readonly Wait Wait5Secs = Wait.Seconds(5);
    public static readonly Wait Wait8Secs = Wait.Seconds(8);
    /// <summary>
    /// Named without its length: 0.08 seconds, or 12.5 such waits to a second.
    /// </summary>
    public static readonly Wait Text = Wait.Seconds(0.08f);
}
