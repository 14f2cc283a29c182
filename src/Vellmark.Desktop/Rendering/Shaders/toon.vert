// Faces are flat, so all but the cast shadows and the lamps is settled here, once per face (see PackedMesh).
uniform vec4 paletteLit[PALETTE_SIZE];
uniform vec4 paletteMid[PALETTE_SIZE];
uniform vec3 sunDirection;
uniform vec4 sunColor; // w: darkness
uniform mat4 worldToShadow;
uniform float shadowTexel; // in world units

flat out vec4 inSun;
flat out vec3 inShadow;
out vec3 shadowPoint;
#ifdef LAMPS
flat out vec4 underLamp; // w: how much lamps matter to it
out vec3 worldPoint;
#endif
#ifdef PATTERN
uniform vec4 patternPlacement;
out vec2 patternPoint;
flat out vec3 streak;
#endif

float luminance(vec3 c) { return dot(c, vec3(0.3, 0.59, 0.11)); }

vec3 hueOf(vec3 tint) { return tint / max(max(tint.r, tint.g), max(tint.b, 0.01)); }

// Half way from a white sun to a blue moon lies grey; this blushes it. A sun that is warm already needs none.
vec3 afterglow()
{
    float fading = smoothstep(0.0, 0.1, sunColor.b - sunColor.r) * smoothstep(0.55, 0.72, luminance(sunColor.rgb));
    return mix(vec3(1), vec3(1.24, 0.97, 0.93), fading);
}

// Darkens towards the tint, deepening the colour on the way so that it never passes through grey.
vec3 sink(vec3 c, vec3 tint, float depth) { return mix(c, c * (0.35 + 0.45 * c) * hueOf(tint) + tint * 0.3, depth); }

// In a cast shadow only the sky shines. It turns grass teal and sand violet: either tint alone would grey the other.
vec3 skylit(vec3 c, vec3 tint)
{
    vec3 sky = mix(vec3(0.76, 0.87, 0.76), vec3(0.85, 0.81, 0.84), smoothstep(-0.06, 0.04, c.r - c.g));
    return c * mix(vec3(1), hueOf(tint), 0.62) * sky + tint * 0.33;
}

// Moonlight drains colours before it tints them, since a plain product would leave grass a muddy black, and it
// sharpens the steps between light and dark, which are then all that tells things apart.
vec3 sunlit(vec3 c, float contribution)
{
    float darkness = sunColor.w;
    float brightness = luminance(c);
    vec3 drained = mix(c, vec3(brightness), 0.5 * darkness) * mix(1.0, 0.9 + 0.6 * brightness, darkness);
    vec3 moonlight = mix(vec3(1), vec3(0.92, 1.02, 1.02), darkness);
    return mix(c, drained * sunColor.rgb * moonlight * afterglow(), max(contribution, 0.0));
}

vec3 shaded(vec3 c, float shade) { return shade < 0.0 ? sink(c, ownDark.rgb, -shade * 1.4) : mix(c, vec3(1), shade); }

void main()
{
    vec3 point = worldPosition();
    vec3 n = worldNormal(normal);
    gl_Position = worldToClip * vec4(point, 1);
    shadowPoint = (worldToShadow * vec4(point + (worldNormal(hull) * 1.6 - sunDirection) * shadowTexel, 1)).xyz * 0.5 + 0.5;

    int slot = int(paint.x);
    float bare = 1.0 - ownDark.w;
    float painted = slot > 0 ? bare : 0.0;
    vec4 midAndContribution = mix(ownMid, paletteMid[slot], painted);
    float contribution = min(midAndContribution.w, ownMid.w);
    vec3 lit = shaded(mix(ownLit.rgb, paletteLit[slot].rgb, painted), paint.y * bare);
    vec3 mid = shaded(midAndContribution.rgb, paint.y * bare);

    float facing = -dot(n, sunDirection);
    float shadowDepth = 1.0 + min(contribution, 0.0);
    vec3 dark = sink(mix(mid, lit, 0.2), ownDark.rgb, 0.3 * shadowDepth);
    vec3 tone = mix(mix(dark, mid, step(0.1, facing)), lit, step(-sunDirection.y * 0.74, facing));
    tone *= 0.965 + 0.055 * facing + 0.015 * n.y; // tells neighbouring facets of one tone apart

    // A wall in shadow looks like one turned from the sun, and the sun's grazing of it leaves no ragged edge.
    vec3 underSky = mix(mid, skylit(mix(mid, tone, 0.6), ownShadow.rgb), shadowDepth);
    vec3 shadow = facing < 0.1 ? tone : mix(dark, underSky, clamp(n.y * n.y + 0.1, 0.0, 1.0));

    float unlit = ownShadow.w;
    inSun = vec4(mix(sunlit(tone, contribution), lit, unlit), ownLit.a * (1.0 - paint.z));
    inShadow = mix(sunlit(shadow, contribution), lit, unlit);
#ifdef LAMPS
    underLamp = vec4(mix(tone, vec3(luminance(tone)), 0.85 * contribution), max(contribution, 0.0) * (1.0 - unlit));
    worldPoint = point;
#endif
#ifdef PATTERN
    patternPoint = uv * patternPlacement.xy + patternPlacement.zw;
    streak = sunlit(mid, contribution) - sunlit(lit, contribution);
#endif
}
