// Faces are flat, so all but the cast shadows and the lamps is settled here, once per vertex.
uniform vec4 paletteLit[PALETTE_SIZE];
uniform vec4 paletteMid[PALETTE_SIZE];
uniform vec3 sunDirection;
uniform vec4 sunColor; // w: darkness
uniform mat4 worldToShadow;
uniform float shadowTexel; // in world units

out vec4 inSun;
out vec3 inShadow;
out vec3 shadowPoint;
#ifdef LAMPS
out vec3 underLamp;
out vec3 worldPoint;
#endif
#ifdef PATTERN
uniform vec4 patternPlacement;
out vec2 patternPoint;
out vec3 streak;
#endif

float luminance(vec3 c) { return dot(c, vec3(0.3, 0.59, 0.11)); }

// Darkens towards the hue of the tint instead of towards grey.
vec3 sink(vec3 c, vec3 tint, float depth)
{
    vec3 hue = tint / max(max(tint.r, tint.g), max(tint.b, 0.01));
    return mix(c, mix(c * hue * 0.8, tint, 0.3), depth);
}

// Moonlight drains colours before it tints them; a plain product would leave grass a muddy black.
vec3 sunlit(vec3 c, float contribution)
{
    vec3 drained = mix(c, vec3(luminance(c)), 0.6 * sunColor.w);
    return mix(c, drained * sunColor.rgb * (1.0 + 0.12 * sunColor.w), max(contribution, 0.0));
}

vec3 shaded(vec3 c, float shade) { return shade < 0.0 ? sink(c, ownDark.rgb, -shade * 1.4) : mix(c, vec3(1), shade); }

void main()
{
    vec3 point = worldPosition();
    vec3 n = worldNormal(normal);
    gl_Position = worldToClip * vec4(point, 1);
    shadowPoint = (worldToShadow * vec4(point + (n * 1.8 - sunDirection) * shadowTexel, 1)).xyz * 0.5 + 0.5;

    int slot = int(paint.x);
    float bare = 1.0 - ownDark.w;
    float painted = slot > 0 ? bare : 0.0;
    vec4 midAndContribution = mix(ownMid, paletteMid[slot], painted);
    float contribution = min(midAndContribution.w, ownMid.w);
    vec3 lit = shaded(mix(ownLit.rgb, paletteLit[slot].rgb, painted), paint.y * bare);
    vec3 mid = shaded(midAndContribution.rgb, paint.y * bare);

    float facing = -dot(n, sunDirection);
    float shadowDepth = 1.0 + min(contribution, 0.0);
    vec3 dark = sink(mix(mid, lit, 0.25), ownDark.rgb, 0.42 * shadowDepth);
    vec3 tone = mix(mix(dark, mid, smoothstep(-0.06, 0.0, facing)), lit, smoothstep(0.33, 0.39, facing));
    tone *= 0.965 + 0.055 * facing + 0.015 * n.y; // tells neighbouring facets of one tone apart
    vec3 shadow = facing < 0.02 ? tone : sink(mix(mid, tone, 0.5), ownShadow.rgb, 0.56 * shadowDepth);

    float unlit = ownShadow.w;
    inSun = vec4(mix(sunlit(tone, contribution), lit, unlit), ownLit.a * (1.0 - paint.z));
    inShadow = mix(sunlit(shadow, contribution), lit, unlit);
#ifdef LAMPS
    underLamp = mix(tone, vec3(luminance(tone)), 0.6);
    worldPoint = point;
#endif
#ifdef PATTERN
    patternPoint = uv * patternPlacement.xy + patternPlacement.zw;
    streak = sunlit(mid, contribution) - sunlit(lit, contribution);
#endif
}
