// Finds the edges of the drawn world by their contrast in brightness, and blends each pixel on one with its neighbour
// across it by how close the pixel lies to where the stair of that edge steps. The picture has been copied beneath, so
// flat areas are left alone: a processor that draws skips the rest of the pass for them.

uniform sampler2D picture;
uniform vec2 texel;

in vec2 uv;

out vec4 result;

// Less contrast than this is no edge; in bright places it takes more.
const float LeastContrast = 0.0625;
const float ContrastShare = 0.125;

// How far a detail thinner than a pixel is blended into its surroundings.
const float ThinBlend = 0.75;

// Along an edge, steps in texels until its end, near ones short and far ones long.
const int Steps = 8;
const float StepLength[Steps] = float[Steps](1.0, 1.5, 2.0, 2.0, 2.0, 2.0, 4.0, 8.0);

const vec3 Brightness = vec3(0.299, 0.587, 0.114);

float brightness(vec2 at)
{
    return dot(textureLod(picture, at, 0.0).rgb, Brightness);
}

// Texels are fetched whole: filtering costs a processor more than the rest of the pass.
#define neighbour(offset) dot(texelFetch(picture, clamp(here + offset, ivec2(0), last), 0).rgb, Brightness)

void main()
{
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 here = min(ivec2(uv * vec2(last + 1)), last);
    vec4 centre = texelFetch(picture, here, 0);
    float m = dot(centre.rgb, Brightness);
    float n = neighbour(ivec2(0, 1)), s = neighbour(ivec2(0, -1)), e = neighbour(ivec2(1, 0)), w = neighbour(ivec2(-1, 0));
    float highest = max(max(max(n, s), max(e, w)), m);
    float contrast = highest - min(min(min(n, s), min(e, w)), m);
    if (contrast < max(LeastContrast, highest * ContrastShare))
        discard;

    float ne = neighbour(ivec2(1, 1)), nw = neighbour(ivec2(-1, 1));
    float se = neighbour(ivec2(1, -1)), sw = neighbour(ivec2(-1, -1));

    // A lone pixel or a line thinner than one stands out from the average around it.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float standsOut = smoothstep(0.0, 1.0, clamp(abs(around - m) / contrast, 0.0, 1.0));
    float thin = standsOut * standsOut * ThinBlend;

    // An edge that runs along x changes most across it, along y.
    float alongX = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float alongY = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool runsAlongX = alongX >= alongY;
    vec2 along = runsAlongX ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    vec2 across = runsAlongX ? vec2(0.0, texel.y) : vec2(texel.x, 0.0);

    // The other side is the neighbour across that differs the more.
    float above = runsAlongX ? n : e, below = runsAlongX ? s : w;
    float gradient = abs(above - m);
    float other = above;
    if (abs(below - m) > gradient)
    {
        gradient = abs(below - m);
        other = below;
        across = -across;
    }

    // Walks the seam between the two, both ways, until it no longer has the brightness of the two together.
    float seam = 0.5 * (m + other);
    float departs = 0.25 * gradient;
    vec2 start = uv + 0.5 * across;
    vec2 ahead = start + along, behind = start - along;
    float aheadEnd = brightness(ahead) - seam, behindEnd = brightness(behind) - seam;
    bool aheadDone = abs(aheadEnd) >= departs, behindDone = abs(behindEnd) >= departs;
    for (int i = 1; i < Steps && !(aheadDone && behindDone); i++)
    {
        if (!aheadDone)
        {
            ahead += along * StepLength[i];
            aheadEnd = brightness(ahead) - seam;
            aheadDone = abs(aheadEnd) >= departs;
        }
        if (!behindDone)
        {
            behind -= along * StepLength[i];
            behindEnd = brightness(behind) - seam;
            behindDone = abs(behindEnd) >= departs;
        }
    }

    // Only the side of the stair that the nearer end turns towards is blended.
    float toAhead = runsAlongX ? ahead.x - uv.x : ahead.y - uv.y;
    float toBehind = runsAlongX ? uv.x - behind.x : uv.y - behind.y;
    bool aheadIsNearer = toAhead < toBehind;
    bool turnsTowards = ((aheadIsNearer ? aheadEnd : behindEnd) < 0.0) != (m < seam);
    float stair = turnsTowards ? 0.5 - min(toAhead, toBehind) / (toAhead + toBehind) : 0.0;

    result = textureLod(picture, uv + across * max(stair, thin), 0.0);
}
